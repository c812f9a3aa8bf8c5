namespace Fennox.Economy;

/// <summary>One column of resource objects.</summary>
public sealed class SingleColumnResourceStack : SingleColumnStack<ResourceObject>;
