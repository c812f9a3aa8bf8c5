/*
 * Offers a SendEvent overload for each depth of category, from none to three, with or without a
 * number, and fans each call out to the handler overload of the same shape. Init registers the
 * game-stats handler and then the ABService one; before it has run, or under another package id,
 * events go nowhere.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the game's own facts.</summary>
public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    public void SendEvent(string eventName) => FanOut(handler => handler.SendEvent(eventName));

    public void SendEvent(string eventName, float eventValue) =>
        FanOut(handler => handler.SendEvent(eventName, eventValue));

    /// <summary>
    /// Two strings are a category and an event, in that order, while a string and a float are an
    /// event and its value.
    /// </summary>
    public void SendEvent(string category, string eventName) =>
        FanOut(handler => handler.SendEvent(category, eventName));

    public void SendEvent(string category, string eventName, float eventValue) =>
        FanOut(handler => handler.SendEvent(category, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        FanOut(handler => handler.SendEvent(mainCategory, subCategory, eventName));

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        FanOut(handler => handler.SendEvent(mainCategory, subCategory, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        FanOut(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName));

    public void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float eventValue
    ) =>
        FanOut(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName, eventValue));

    protected override void TryAddGameStatsHandler() => Add(new DesignEventHandler_GameStats());

    protected override void TryAddABService() => Add(new DesignEventHandler_ABService());
}
