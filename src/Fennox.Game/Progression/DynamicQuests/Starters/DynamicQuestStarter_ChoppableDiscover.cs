/*
 * Waits for a matching discovery, then stops listening and starts the quests.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Starts its quests when a kind of tree is discovered.</summary>
public sealed class DynamicQuestStarter_ChoppableDiscover : DynamicQuestStarterBase
{
    /// <summary>None stands for any kind.</summary>
    [Authored]
    internal ForestToolChoppableType _typeToListen;

    protected override void OnWake()
    {
        // Loads the saved started flag, without which a later visit would add the quests again.
        base.OnWake();
        GlobalEvents.ForestEvents.ChoppableDiscovered += OnDiscovered;
    }

    protected override void OnDestroy() => GlobalEvents.ForestEvents.ChoppableDiscovered -= OnDiscovered;

    private void OnDiscovered(ForestToolChoppableType type)
    {
        if (_typeToListen == ForestToolChoppableType.None || type == _typeToListen)
        {
            // Later discoveries no longer reach this starter, and the second removal in OnDestroy
            // does nothing.
            GlobalEvents.ForestEvents.ChoppableDiscovered -= OnDiscovered;
            StartQuest();
        }
    }
}
