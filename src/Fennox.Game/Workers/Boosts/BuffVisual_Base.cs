using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;

namespace Fennox.Workers;

/// <summary>How the boost of one stat looks.</summary>
public abstract class BuffVisual_Base : Component
{
    /// <summary>Hidden while the boost lasts.</summary>
    [Authored]
    internal SceneObject[] _objectsToDisable = [];

    [Authored]
    internal UnitStatType Type;

    public void Activate()
    {
        Show();
        _objectsToDisable.SetAllActive(false);
    }

    public void Deactivate()
    {
        Hide();
        _objectsToDisable.SetAllActive(true);
    }

    protected abstract void Show();

    protected abstract void Hide();
}
