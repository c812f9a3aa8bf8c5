using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A list row: a picture, two lines of text, and an empty slot on the right for a button or a switch.</summary>
public sealed record RowParts(SceneObject Root, Image Icon, Label Title, Label Detail, SceneObject Slot);
