namespace Orvella.Analytics;

/// <summary>An integer parameter of a custom event.</summary>
public sealed class CustomEventLongParam : CustomEventParam<long>
{
    public CustomEventLongParam() { }

    public CustomEventLongParam(string name, long value) => (Name, Value) = (name, value);
}
