using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;

namespace Fennox.Workers;

/// <summary>Switches the visual of each boost that starts or ends on its unit.</summary>
public sealed class BuffVisualManager : Component
{
    /// <summary>Of several for one stat, only the first is used.</summary>
    [Authored]
    internal BuffVisual_Base[] _buffVisuals = [];

    public event Action<UnitStatType>? BuffActivated;

    public event Action<UnitStatType>? BuffDeactivated;

    public void Activate(UnitStatType type)
    {
        if (Find(type) is { } visual)
        {
            visual.Activate();
            BuffActivated?.Invoke(type);
        }
    }

    public void Deactivate(UnitStatType type)
    {
        if (Find(type) is { } visual)
        {
            visual.Deactivate();
            BuffDeactivated?.Invoke(type);
        }
    }

    private BuffVisual_Base? Find(UnitStatType type) =>
        Array.Find(_buffVisuals, visual => visual.Type == type);
}
