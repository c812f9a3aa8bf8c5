namespace Orvella.Toolkit;

/// <summary>The clock that a tween runs on.</summary>
public enum TimeType
{
    Scale,
    Unscale,
    FixedScale,
    FixedUnscale,
    Real,
}
