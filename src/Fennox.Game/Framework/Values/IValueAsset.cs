namespace Fennox.Framework;

/// <summary>Marks a <see cref="ValueAsset{T}"/> whatever the type of its value.</summary>
public interface IValueAsset;
