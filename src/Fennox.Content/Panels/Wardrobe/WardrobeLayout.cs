/*
 * Gives each area of the wardrobe a place for portrait and one for landscape. Upright, the preview
 * lies above the fold, and the category tabs, cards and bottom strip below it. Wide, the page tabs
 * and preview take the left half and the rest the right. The places don't know of each other, so a
 * changed height in one method must be matched by the insets of its neighbours.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Panels;

/// <summary>Where the wardrobe's areas go: one under another in an upright window, in two columns in a wide one.</summary>
public static class WardrobeLayout
{
    private const float Bar = 58;
    /// <summary>
    /// What an area must leave free to clear one bar and the gap after it.
    /// </summary>
    private const float PastBar = Bar + Placing.Gap;
    private const float SelectWidth = 176;

    /// <summary>The share of an upright window's height that lies under the preview.</summary>
    private const float Fold = 0.55f;

    extension(SceneObject area)
    {
        // In landscape the window is 32% of the screen's width plus 460, and 600 high: from 292
        // below the middle to 308 above it.
        public SceneObject AsWardrobeWindow() =>
            area.PlacedByOrientation(
                portrait: Place.Inset(left: 16, bottom: Hud.Floor, right: 16, top: Hud.Ceiling + 24),
                landscape: new(new(0.34f, 0.5f), new(0.66f, 0.5f), new(-230, -292), new(230, 308))
            );

        public SceneObject AsPageTabs() =>
            area.PlacedByOrientation(portrait: Place.TopBand(52), landscape: Left(Place.TopBand(Bar)));

        // The lower edge is anchored to the fold, so the preview gets the upper 45%, less 60 for
        // the page tabs, which are 52 high.
        public SceneObject AsPreview() =>
            area.PlacedByOrientation(
                portrait: Place.Inset(top: 60) with
                {
                    AnchorMin = new(0, Fold),
                },
                landscape: Left(Place.Inset(top: PastBar))
            );

        // Both anchors lie on the fold, so the band keeps its height and hangs one gap below it.
        public SceneObject AsCategoryTabs() =>
            area.PlacedByOrientation(
                portrait: Place.TopBand(Bar, y: Placing.Gap) with
                {
                    AnchorMin = new(0, Fold),
                    AnchorMax = new(1, Fold),
                },
                landscape: Right(Place.TopBand(Bar))
            );

        // The upper inset counts from the fold and covers a gap, the category tabs and another
        // gap. In landscape the colours and the select button are stacked, hence two bars at the
        // bottom instead of one.
        public SceneObject AsCards() =>
            area.PlacedByOrientation(
                portrait: Place.Inset(bottom: PastBar, top: PastBar + Placing.Gap) with
                {
                    AnchorMax = new(1, Fold),
                },
                landscape: Right(Place.Inset(bottom: PastBar * 2, top: PastBar))
            );

        // Upright, it shares the bottom strip with the select button and stops short of it; wide,
        // it lies one bar higher.
        public SceneObject AsColours() =>
            area.PlacedByOrientation(
                portrait: Place.BottomBand(Bar, right: SelectWidth + Placing.Gap),
                landscape: Right(Place.BottomBand(Bar, y: PastBar))
            );

        public SceneObject AsSelectButton() =>
            area.PlacedByOrientation(
                portrait: Place.BottomRight(SelectWidth, Bar),
                landscape: Right(Place.BottomBand(Bar))
            );
    }

    /// <summary>
    /// Moves just the right edge, to 6 before the middle, so the given place has to span the full
    /// width. With the 6 in Right, the columns are 12 apart.
    /// </summary>
    private static Place Left(Place place) =>
        place with
        {
            AnchorMax = place.AnchorMax with { X = 0.5f },
            OffsetMax = place.OffsetMax with { X = -6 },
        };

    private static Place Right(Place place) =>
        place with
        {
            AnchorMin = place.AnchorMin with { X = 0.5f },
            OffsetMin = place.OffsetMin with { X = 6 },
        };
}
