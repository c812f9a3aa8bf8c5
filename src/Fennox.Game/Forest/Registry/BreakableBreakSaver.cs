using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Leaves the rubble of a broken object in place, passable, and shows it so at every later load.</summary>
public sealed class BreakableBreakSaver : DestructionSaver
{
    /// <summary>Removes the object at its death instead, and saves nothing.</summary>
    [Authored]
    internal bool _destroyObject;

    [Authored]
    internal ChoppableVisualChanger _visualChanger = null!;

    [Authored]
    internal Collider _collider = null!;

    protected override bool IsSaved => base.IsSaved && !_destroyObject;

    protected override void OnKilled()
    {
        if (IsSaved)
        {
            _collider.Enabled = false;
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnFoundDead()
    {
        _collider.Enabled = false;
        _health.CurrentHealth = 0;
        _visualChanger.ShowLastModel();
    }
}
