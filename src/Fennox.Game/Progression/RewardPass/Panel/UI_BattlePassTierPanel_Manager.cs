namespace Fennox.Progression;

/// <summary>The purchase panel of the Manager tier.</summary>
public sealed class UI_BattlePassTierPanel_Manager : UI_BattlePassTierPanelBase;
