using StatSystem;

namespace Fennox.Economy;

/// <summary>One level of a whole-number stat.</summary>
public sealed class IntStatUpgrade : StatUpgrade<int, IntStatAsset>;
