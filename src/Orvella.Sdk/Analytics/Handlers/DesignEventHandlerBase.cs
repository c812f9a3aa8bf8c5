/*
 * Packs the categories of each overload into an array and hands it, with the event name and an
 * optional value, to the abstract Send that a channel implements. A null value means that the
 * caller gave none, which keeps it apart from a value of 0. FullName serves channels that want
 * categories and name as one text.
 */
namespace Orvella.Analytics;

/// <summary>Reduces the eight forms of a design event to one.</summary>
public abstract class DesignEventHandlerBase : IDesignEventHandler
{
    public void SendEvent(string eventName) => Send([], eventName, null);

    public void SendEvent(string eventName, float eventValue) => Send([], eventName, eventValue);

    public void SendEvent(string category, string eventName) => Send([category], eventName, null);

    public void SendEvent(string category, string eventName, float eventValue) =>
        Send([category], eventName, eventValue);

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        Send([mainCategory, subCategory], eventName, null);

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Send([mainCategory, subCategory], eventName, eventValue);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Send([mainCategory, subCategory1, subCategory2], eventName, null);

    public void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float eventValue
    ) => Send([mainCategory, subCategory1, subCategory2], eventName, eventValue);

    /// <summary>
    /// Categories "shop" and "gems" with the event "open" give "shop:gems:open"; with no categories
    /// the result is the event name alone, without a colon.
    /// </summary>
    protected static string FullName(string[] categories, string eventName) =>
        string.Join(':', [.. categories, eventName]);

    /// <param name="categories">Up to three, the main one first.</param>
    protected abstract void Send(string[] categories, string eventName, float? eventValue);
}
