using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Marks the object that carries the saw and the drill; it does nothing itself.</summary>
public sealed class TractorGrinderDrillModifier : Component;
