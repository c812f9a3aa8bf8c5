using Fennox.Engine.Maths;

namespace Orvella.Toolkit.SimpleCC;

/// <summary>A named curve, over 0 to 1, along which the camera can move.</summary>
public sealed record CurveData(string Key = "", Curve? Curve = null);
