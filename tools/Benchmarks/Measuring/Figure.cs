namespace Fennox.Benchmarks.Measuring;

/// <summary>One measured value with its goal.</summary>
/// <param name="Detail">What the value was worked out from.</param>
internal sealed record Figure(string Name, double Value, string Unit, string Detail = "")
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    public bool IsMet => Value <= AtMost || Value >= AtLeast;

    private string Goal => AtMost is null ? $"at least {AtLeast}" : $"at most {AtMost}";

    /// <summary>Compares two times given in milliseconds.</summary>
    public static Figure Ratio(string name, double measured, double baseline, double atMost) =>
        new(name, measured / baseline, "times", $"{measured:G3} ms against {baseline:G3} ms")
        {
            AtMost = atMost,
        };

    public override string ToString() =>
        $"{Name, -52}{Value, 8:0.##} {Unit, -7}{Goal, -14}{Detail}".TrimEnd();
}
