namespace Fennox.Forest;

/// <summary>A log or a converted piece as piles, carriers, converters and trucks hold it.</summary>
public sealed class ChoppableResourceAnimated : ChoppableResource;
