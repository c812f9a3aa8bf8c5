using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>The queued panel that holds the level map.</summary>
public sealed class UI_MapPanel : UIPanel;
