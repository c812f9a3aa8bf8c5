using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

/// <summary>A named curve from a ratio to an eased ratio.</summary>
public sealed record CurveInfo(string Key, Curve Curve);
