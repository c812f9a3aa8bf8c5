using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Marks an object that is switched with the tool state; it does nothing itself.</summary>
public sealed class StateToggleHelper : Component;
