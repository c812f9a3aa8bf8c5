using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>An event asset through which scene objects can also ask for quest progress.</summary>
public class QuestGameEvent : GameEvent
{
    public event Action? RequestProgress;

    public void PublishRequestProgressEvent() => RequestProgress?.Invoke();
}
