/*
 * Binds ValueReference to Curve; storage, reading and change events live in the base. The
 * constructor chosen decides whether the curve is inline or comes from an asset.
 */
using Fennox.Engine.Maths;

namespace Fennox.Framework;

/// <summary>A curve, held inline or read from an asset.</summary>
public sealed class AnimationCurveReference : ValueReference<Curve>
{
    /// <summary>
    /// Each reference gets a Curve instance of its own.
    /// </summary>
    public AnimationCurveReference()
        : base(new Curve()) { }

    public AnimationCurveReference(Curve value)
        : base(value) { }

    public AnimationCurveReference(ValueAsset<Curve> asset)
        : base(asset) { }

    public static implicit operator AnimationCurveReference(Curve value) => new(value);

    public static implicit operator AnimationCurveReference(ValueAsset<Curve> asset) => new(asset);
}
