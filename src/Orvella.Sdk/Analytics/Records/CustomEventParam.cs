namespace Orvella.Analytics;

/// <summary>A named value of a custom event.</summary>
public class CustomEventParam<T>
{
    public string Name { get; set; } = "";
    public T Value { get; set; } = default!;
}
