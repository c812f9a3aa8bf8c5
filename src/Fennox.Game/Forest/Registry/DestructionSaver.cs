using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Remembers under a fixed key, for its level, that one object of the scene has been destroyed.</summary>
[RunOrder(1)] // Starts after the health, whose own start would refill it.
public abstract class DestructionSaver : Component
{
    /// <summary>The save key, unique in its level: "tree_" and seven hexadecimal digits.</summary>
    [Authored]
    internal string _guid = "";

    [Authored]
    internal UnitHealth _health = null!;

    [Authored]
    internal bool _ignoreSave;

    public bool GuidGenerated => _guid.Length > 0;

    /// <summary>Makes the object come back at every load. Set it before the first frame.</summary>
    public bool IgnoreSave
    {
        get => _ignoreSave;
        set => _ignoreSave = value;
    }

    protected virtual bool IsSaved => !_ignoreSave;

    /// <summary>Deals with the object at its death.</summary>
    protected abstract void OnKilled();

    /// <summary>Deals with an object that died in an earlier run.</summary>
    protected abstract void OnFoundDead();

    protected override void OnStart()
    {
        if (IsSaved && SaveManager.Download<bool>(_guid, ForestManager.DataBaseId))
        {
            OnFoundDead();
            return;
        }

        _health.Died += OnDied;
    }

    protected override void OnDestroy() => _health.Died -= OnDied;

    private void OnDied(UnitHealthChangedEventData change)
    {
        _health.Died -= OnDied;
        if (IsSaved)
        {
            SaveManager.Upload(_guid, true, ForestManager.DataBaseId);
        }

        OnKilled();
    }
}
