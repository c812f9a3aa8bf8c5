namespace Fennox.Economy;

/// <summary>One leaning column of resource objects.</summary>
public sealed class ShiftedSingleColumnResourceStack : ShiftedSingleColumnStack<ResourceObject>;
