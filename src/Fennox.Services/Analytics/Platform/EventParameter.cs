namespace Fennox.Services.Analytics;

/// <summary>A named value of a platform event: a text, an integer or a floating-point number.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object? Value { get; }
}
