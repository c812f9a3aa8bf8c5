using StatSystem;

namespace Fennox.Economy;

/// <summary>One level of a fractional stat.</summary>
public sealed class FloatStatUpgrade : StatUpgrade<float, FloatStatAsset>;
