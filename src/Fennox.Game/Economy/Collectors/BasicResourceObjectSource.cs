namespace Fennox.Economy;

/// <summary>Lets its owner pay into collectors out of the player's resources.</summary>
public sealed class BasicResourceObjectSource : GenericResourceObjectSource<Resource, ResourceObject>;
