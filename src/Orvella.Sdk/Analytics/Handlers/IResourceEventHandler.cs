namespace Orvella.Analytics;

/// <summary>Tells one channel of virtual currency earned and spent.</summary>
public interface IResourceEventHandler : IEventHandler
{
    void Source(string currency, int amount, string placement, string itemId);

    void Sink(string currency, int amount, string placement, string itemId);
}
