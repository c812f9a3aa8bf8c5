using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A window over a dimmed screen.</summary>
/// <param name="Root">Covers the screen; show and hide this.</param>
/// <param name="Window">The card with its ribbon and close button; pop this.</param>
/// <param name="Body">The free part of the card, for the panel's own widgets.</param>
public sealed record ModalParts(
    SceneObject Root,
    Image Dimmer,
    SceneObject Window,
    SceneObject Body,
    Label Title,
    ButtonParts Close
);
