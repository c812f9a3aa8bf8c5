using Fennox.Economy;
using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Changes something in the base when the level starts, and again after each upgrade of its meta buildings.</summary>
public abstract class MetaModifierBase : Component
{
    private const float Percent = 100f;

    [Authored]
    internal MetaBuildingData[] _metaBuildingsData = [];

    /// <param name="upgradeData">The line just bought; none at the start of the level.</param>
    public virtual void ApplyModifier(BaseStatUpgradeData? upgradeData) { }

    /// <summary>Takes 100 times each value, divided by the duration, off that duration: 0.016 takes 4 s to 3.6 s.</summary>
    protected static float Shorten(float seconds, FloatStatAsset[] modifiers)
    {
        if (seconds <= 0f)
        {
            return seconds;
        }

        return seconds - modifiers.Sum(modifier => modifier.Value / seconds * Percent);
    }

    protected override void OnWake()
    {
        foreach (var building in _metaBuildingsData)
        {
            building.UpgradeGroup.StatUpgraded += ApplyModifier;
        }
    }

    protected override void OnStart() => ApplyModifier(null);

    protected override void OnDestroy()
    {
        foreach (var building in _metaBuildingsData)
        {
            building.UpgradeGroup.StatUpgraded -= ApplyModifier;
        }
    }
}
