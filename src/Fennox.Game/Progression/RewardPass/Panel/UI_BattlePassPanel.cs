using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>The panel of the reward pass.</summary>
public sealed class UI_BattlePassPanel : UI_PanelBase;
