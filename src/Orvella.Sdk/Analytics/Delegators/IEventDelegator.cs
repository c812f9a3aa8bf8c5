namespace Orvella.Analytics;

/// <summary>Holds the handlers of one family of events.</summary>
public interface IEventDelegator
{
    void Init();

    void Release();
}
