using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Marks the root under which the grounds of a forest are drafted.</summary>
public sealed class ForestTool : Component;
