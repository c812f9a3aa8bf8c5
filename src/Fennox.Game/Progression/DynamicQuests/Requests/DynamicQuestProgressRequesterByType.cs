using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Progression;

/// <summary>A requester that has one event for each kind of tree.</summary>
public abstract class DynamicQuestProgressRequesterByType : DynamicQuestProgressRequesterBase
{
    [Authored]
    internal TypeEvent[] _choppableTypeEvents = [];

    private QuestGameEvent? _eventToPublish;

    public override void RequestProgress() => _eventToPublish?.PublishRequestProgressEvent();

    /// <summary>A kind without an event leaves the last choice in force.</summary>
    protected void ChooseEvent(ForestToolChoppableType type) =>
        _eventToPublish =
            Array.Find(_choppableTypeEvents, entry => entry.Type == type).Event ?? _eventToPublish;

    /// <summary>The event of one kind.</summary>
    public readonly record struct TypeEvent(ForestToolChoppableType Type, QuestGameEvent Event);
}
