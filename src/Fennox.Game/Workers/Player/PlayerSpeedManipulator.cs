using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Marks an object that has a say in the player's speed.</summary>
public sealed class PlayerSpeedManipulator : Component;
