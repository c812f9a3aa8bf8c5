using Fennox.Interface;

namespace Fennox.Framework;

/// <summary>The panel that holds the settings items.</summary>
public sealed class UI_SettingsPanel : UIPanel;
