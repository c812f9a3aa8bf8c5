namespace Fennox.Economy;

/// <summary>An upgradable object whose stages only switch scene objects.</summary>
public sealed class BasicUpgradableObject : UpgradableObject<UpgradableObjectIndexData>;
