namespace Orvella.Analytics;

/// <summary>A floating-point parameter of a custom event.</summary>
public sealed class CustomEventDoubleParam : CustomEventParam<double>
{
    public CustomEventDoubleParam() { }

    public CustomEventDoubleParam(string name, double value) => (Name, Value) = (name, value);
}
