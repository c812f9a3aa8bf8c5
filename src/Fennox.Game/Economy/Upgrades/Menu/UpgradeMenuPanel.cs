using Fennox.Interface;

namespace Fennox.Economy;

/// <summary>The queued panel that holds an upgrade menu.</summary>
public sealed class UpgradeMenuPanel : UIPanel;
