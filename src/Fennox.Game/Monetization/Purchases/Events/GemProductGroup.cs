namespace Fennox.Monetization;

/// <summary>The heading under which spent gems are reported.</summary>
public enum GemProductGroup
{
    Undefined = 0,
    Outfit = 1,
    Tractor = 2,
    Upgrades = 3,
    MoneyPack = 4,
}
