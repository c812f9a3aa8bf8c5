namespace Orvella.Analytics;

/// <summary>Takes one family of events to one channel.</summary>
public interface IEventHandler;
