namespace Fennox.Progression;

/// <summary>The purchase panel of the CEO tier.</summary>
public sealed class UI_BattlePassTierPanel_Ceo : UI_BattlePassTierPanelBase;
