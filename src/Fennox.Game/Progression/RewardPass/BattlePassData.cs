namespace Fennox.Progression;

/// <summary>The save record of which tiers the player owns.</summary>
public sealed class BattlePassData
{
    public bool FreeBought { get; set; } = true;
    public bool ManagerBought { get; set; }
    public bool CeoBought { get; set; }

    public void ResetToDefaultValeus() => (FreeBought, ManagerBought, CeoBought) = (true, false, false);
}
