using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Panels;

/// <summary>One thing on sale: its name, a picture in a glow, how much of it there is, and room for a button.</summary>
public sealed class OfferTile
{
    public const float Height = 176;

    public OfferTile(
        Theme ui,
        SceneObject parent,
        string name,
        Color tone,
        Sprite? icon = null,
        string amount = ""
    )
    {
        Root = ui.Tile(parent, Place.Flex(), tone.Lighter(0.6f));
        Root.Name = name;

        ui.Icon(Root, Place.Top(124, 124, y: 8), ui.Skin.Rays);
        Title = ui.Label(Root, Place.TopBand(24, y: 6, left: 6, right: 6), name, TextLook.Body.Sized(18));
        Icon = ui.Icon(Root, Place.Top(72, 72, y: 30), icon);
        Amount = ui.Label(Root, Place.TopBand(28, y: 86, left: 6, right: 6), amount, TextLook.Outlined);
    }

    public static Place ButtonPlace => Place.BottomBand(50, y: 10, left: 8, right: 8);

    public SceneObject Root { get; }

    public Label Title { get; }

    public Image Icon { get; }

    public Label Amount { get; }
}
