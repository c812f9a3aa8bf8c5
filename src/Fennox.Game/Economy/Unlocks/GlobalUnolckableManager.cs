using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Knows which unlockable stands for each well-known kind of building in this level, and announces its unlock.</summary>
public sealed class GlobalUnolckableManager : Singleton<GlobalUnolckableManager>
{
    [Authored]
    internal GlobalUnlockableTypeId[] _unlockables = [];

    private readonly List<(string Id, Action Publish)> _publishers = [];

    public static bool IsObjectUnlocked(GlonalUnlockbleType type)
    {
        var index = HasInstance ? Instance.GetUnlockableIndexByType(type) : -1;
        if (index < 0)
        {
            VelmorLogger.LogError($"Could found {type}");
            return false;
        }

        return UnlockableManager.IsObjectUnlocked(Instance._unlockables[index].Id);
    }

    public int GetUnlockableIndexByType(GlonalUnlockbleType type)
    {
        for (var index = 0; index < _unlockables.Length; index++)
        {
            if (_unlockables[index].Type == type)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>For building a level: it has no effect on announcements once the manager is awake.</summary>
    public void SetUnlockable(GlonalUnlockbleType type, string id)
    {
        var index = GetUnlockableIndexByType(type);
        if (index < 0)
        {
            Log.Warning($"Unlockable entry not found for type {type}", this);
            return;
        }

        _unlockables[index] = new(type, id);
        Log.Info($"Set {type} ID to {id}", this);
    }

    protected override void OnWake()
    {
        base.OnWake();

        foreach (var (type, id) in _unlockables.Where(entry => !IsObjectUnlocked(entry.Type)))
        {
            Action publish = () => GlobalEvents.BaseEvents.PublishBuildingUnlocked(type);
            UnlockableManager.SubscribeToUnlockEvent(id, publish);
            _publishers.Add((id, publish));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (id, publish) in _publishers)
        {
            UnlockableManager.UnsubscribeToUnlockEvent(id, publish);
        }
    }

    /// <summary>A kind of building and its unlockable; of several entries of a kind, the first answers.</summary>
    public readonly record struct GlobalUnlockableTypeId(GlonalUnlockbleType Type, string Id);
}
