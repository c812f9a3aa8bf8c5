namespace Orvella.Analytics;

/// <summary>A text parameter of a custom event.</summary>
public sealed class CustomEventStringParam : CustomEventParam<string?>
{
    public CustomEventStringParam() { }

    public CustomEventStringParam(string name, string? value) => (Name, Value) = (name, value);
}
