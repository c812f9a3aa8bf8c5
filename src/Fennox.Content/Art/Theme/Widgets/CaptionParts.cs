using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A widget that shows a text and perhaps an icon: a pill, a price or a speech bubble.</summary>
public sealed record CaptionParts(SceneObject Root, Label Label, Image Icon);
