using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>Marks a red dot, so that a folded menu can tell that there is news inside it.</summary>
public sealed class NewsDot : Component;
