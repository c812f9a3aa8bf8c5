namespace Fennox.Monetization;

/// <summary>A text with the key that names it.</summary>
public readonly record struct StringPair(string Key, string Value);
