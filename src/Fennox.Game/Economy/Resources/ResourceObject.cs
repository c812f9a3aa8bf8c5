namespace Fennox.Economy;

/// <summary>A bundle of money, a piece of wood or any other resource on its way somewhere.</summary>
public sealed class ResourceObject : GenericResourceObject<Resource>;
