using Fennox.Engine.Maths;

namespace Fennox.Framework;

/// <summary>A curve shared by everything that refers to the asset.</summary>
public sealed class AnimationCurveAsset : ValueAsset<Curve>;
