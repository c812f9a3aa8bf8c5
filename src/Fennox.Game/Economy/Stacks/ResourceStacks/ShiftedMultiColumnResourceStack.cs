namespace Fennox.Economy;

/// <summary>Leaning layers of resource objects.</summary>
public sealed class ShiftedMultiColumnResourceStack : ShiftedMultiColumnStack<ResourceObject>;
