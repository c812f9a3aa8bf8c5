using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>A panel about offline earnings that opens outside the queue.</summary>
public sealed class UI_OfflineRewardPanel : UI_PanelBase;
