namespace Fennox.Progression;

/// <summary>A request for quest progress that carries a value.</summary>
public abstract class QuestGameEventBase<T> : QuestGameEvent
{
    public event Action<T>? RequestProgerssWithParam;

    public void RaiseRequestProgressEvent(T value)
    {
        RequestProgerssWithParam?.Invoke(value);
        PublishRequestProgressEvent();
    }
}
