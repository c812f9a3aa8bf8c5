using Fennox.Economy;
using Fennox.Engine.Rendering;
using Orvella.Liftgate.Ads;

namespace StatSystem.Interfaces;

/// <summary>How menus, quests and notifiers read and buy an upgrade line; what is "next" is none at the last level.</summary>
public interface IStatUpgradeAgent
{
    /// <summary>Raised only when the answer of <see cref="CanAffordUpgrade"/> flips.</summary>
    event Action<bool>? AffordabilityChanged;

    event Action? Upgraded;

    string Id { get; }
    ERewardedPlacement Placement { get; }
    Sprite UpgradeIcon { get; }
    string UpgradeLabel { get; }
    string CurrentUpgradeName { get; }
    string? NextUpgradeName { get; }

    /// <summary>The value as text; a multi-valued line gives "speed;capacity".</summary>
    string CurrentUpgradeValueString { get; }

    string? NextUpgradeValueString { get; }

    /// <summary>Counted from 1.</summary>
    int CurrentUpgradeLevel { get; }

    int MaxUpgradeLevel { get; }
    Price? NextUpgradePrice { get; }
    bool CanAffordUpgrade { get; }
    bool CanAffordUpgradeNotFree { get; }
    bool IsMaxLevel { get; }
    bool IsFree { get; }
    bool IsMultipleValuedStat { get; }
    StatUpgradeEventArgs UpgradeEventArgs { get; }

    /// <summary>Buys the next level; does nothing when there is none or it cannot be paid.</summary>
    void Upgrade();

    /// <summary>Grants the next level, with its experience and events, without payment.</summary>
    void UpgradeFree();
}
