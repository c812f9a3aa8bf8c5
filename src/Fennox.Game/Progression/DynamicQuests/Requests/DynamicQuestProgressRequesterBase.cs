using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Asks for quest progress on behalf of its object.</summary>
public class DynamicQuestProgressRequesterBase : Component
{
    [Authored]
    internal QuestGameEvent? _gameEvent;

    public virtual void RequestProgress() => _gameEvent?.PublishRequestProgressEvent();
}
