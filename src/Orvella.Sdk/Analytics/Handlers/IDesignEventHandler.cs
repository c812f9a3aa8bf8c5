/*
 * Offers an event name under zero to three categories, each form with or without a float value.
 * Arguments run from the broadest category to the event name, so of two strings the first is the
 * category.
 */
namespace Orvella.Analytics;

/// <summary>Tells one channel of the game's own facts.</summary>
public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(string eventName);

    void SendEvent(string eventName, float eventValue);

    void SendEvent(string category, string eventName);

    void SendEvent(string category, string eventName, float eventValue);

    void SendEvent(string mainCategory, string subCategory, string eventName);

    void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue);

    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName);

    void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float eventValue
    );
}
