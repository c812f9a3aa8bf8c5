using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A progress bar: the image to fill, and the text over it.</summary>
public sealed record BarParts(SceneObject Root, Image Fill, Label Label)
{
    /// <summary>Gives the bar a slider that the player can't drag, for code that sets a value and a range.</summary>
    public Slider AsSlider() => Root.Add(new Slider { Interactable = false, FillImage = Fill });
}
