/*
 * Lays out three ad posters and the AdScreenView that drives them. AddTo makes the boxes, and the
 * Banner, Rectangle and FullScreen methods add a tag and their own positions before handing over
 * to Poster, which builds the common parts. Posters start hidden, and the view decides later which
 * are shown.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Services.Ads;

namespace Fennox.Content.Panels;

/// <summary>Lays out the placeholder ads: one over the whole screen, a banner and a medium rectangle.</summary>
public sealed class SimulatedAds(GameAssets assets)
{
    private readonly Theme _ui = assets.Ui;

    public void AddTo(SceneObject root, SceneObject systemScreen)
    {
        // Made before the cover on the same screen, so that a full-screen ad is drawn over it.
        var rectangle = Rectangle(systemScreen);
        var cover = systemScreen.Box("Ad");
        // Added to the cover before the poster's picture, so the rays lie behind it. Both are
        // centred at y = 110.
        var rays = _ui.Shape(
            cover,
            Place.Center(820, 820, y: 110),
            _ui.Skin.Rays,
            Palette.White with
            {
                A = 0.35f,
            }
        );

        // The view goes on the root because Poster hides the cover, and a hidden object could not
        // listen for the next ad.
        root.Add(
            new AdScreenView
            {
                // The banner lies under the game's windows, so that it can never hide one of their buttons.
                _banner = Banner(_ui.Screen(root, "Banner", ScreenOrder.Banner)),
                _rectangle = rectangle,
                _fullScreen = FullScreen(cover),
                _rays = rays.Transform,
                _progress = _ui.Bar(cover, Place.Bottom(420, 28, y: 64), Palette.Yellow).Fill,
                _hint = _ui.Label(cover, Place.Bottom(480, 32, y: 100), "", TextLook.Outlined),
            }
        );
    }

    /// <summary>Makes a rectangle into a hidden poster, with its three parts at the places given.</summary>
    public AdPoster Poster(SceneObject sheet, Place picture, Place headline, Place tagline, TextLook look)
    {
        var icons = assets.Icons;
        // The tagline takes half the headline's size but at least 14, so a headline of 21 gives 14
        // and one of 40 gives 20. AdPoster picks a look by the ad's index modulo the length of
        // this list, so a fifth ad would reuse the first look.
        return sheet
            .Hidden()
            .Add(
                new AdPoster
                {
                    _background = sheet.Add<Image>(),
                    _picture = _ui.Icon(sheet, picture, null),
                    _headline = _ui.Label(sheet, headline, "", look),
                    _tagline = _ui.Label(sheet, tagline, "", look.Sized(MathF.Max(14, look.Size / 2))),
                    _looks =
                    [
                        (icons.Hammer, Palette.Teal),
                        (icons.Log, Palette.Orange),
                        (icons.MoneyBag, Palette.Violet),
                        (icons.Shirt, Palette.Blue),
                    ],
                }
            );
    }

    private AdPoster FullScreen(SceneObject cover)
    {
        _ui.Tag(cover, Place.TopLeft(150, 34, Hud.Margin, Hud.Margin + 8), AdCreative.Label, Palette.Navy);
        // Looks up the current ad at the click, and does nothing if it has gone by then.
        _ui.CloseButton(cover, Place.TopRight(54, 56, Hud.Margin, Hud.Margin))
            .Calls(() => AdScreen.FullScreen?.Close());
        return Poster(
            cover,
            picture: Place.Center(190, 190, y: 110),
            headline: Place.Center(500, 72, y: -40),
            tagline: Place.Center(500, 40, y: -98),
            TextLook.Banner
        );
    }

    private AdPoster Banner(SceneObject screen)
    {
        var strip = screen.Box("Strip", Place.Bottom(400, 56));
        _ui.Tag(strip, Place.TopRight(112, 26, 4, 3), AdCreative.Label, Palette.Navy);
        // The headline stops 120 short of the right edge to clear the tag, which takes up 112 + 4
        // = 116. The tagline runs below the tag and can go further. Both start at 62, past the
        // picture's end at 54.
        return Poster(
            strip,
            picture: Place.Left(48, 48, x: 6),
            headline: Place.TopBand(28, y: 3, left: 62, right: 120),
            tagline: Place.BottomBand(22, y: 3, left: 62, right: 8),
            TextLook.Outlined.Sized(21).Left
        );
    }

    private AdPoster Rectangle(SceneObject screen)
    {
        var sheet = screen.Box("Rectangle", Place.Center(300, 250));
        _ui.Tag(sheet, Place.TopLeft(124, 28, 6, 6), AdCreative.Label, Palette.Navy);
        // Measured from the bottom, the tagline takes 14 to 40 and the headline 42 to 86, which
        // leaves the picture free from 96 up.
        return Poster(
            sheet,
            picture: Place.Center(110, 110, y: 26),
            headline: Place.BottomBand(44, y: 42, left: 10, right: 10),
            tagline: Place.BottomBand(26, y: 14, left: 10, right: 10),
            TextLook.Title
        );
    }
}
