/*
 * Builds the two-column grid of running boosts under the HUD's goals, and the service component
 * that fills it from a template. Build makes the grid first, then the service that points at it,
 * then a refresher that takes both the service and the goals' column. Entry draws the bar and
 * medal of one entry and is public, so other lists can share the look; Boost adds the component
 * that drives the timer.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The running boosts and the time that each has left, under the quests.</summary>
public static class BoostList
{
    private const float EntryWidth = 134;
    private const float EntryHeight = 42;
    private const float Spacing = 4;

    public static UI_DisplayableEffectService Build(Level level)
    {
        var (ui, hud) = (level.Assets.Ui, level.Hud);
        // The width is 2 × 134 + 4 = 272, just two entries and the gap between them. A change to
        // the column count has to change this sum too.
        var entries = hud
            .Goals.Box("Boosts", Place.Size((2 * EntryWidth) + Spacing, 0))
            .AsGrid(EntryWidth, EntryHeight, columns: 2, Spacing, Alignment.TopLeft, fits: true);

        // Outside the column, which is hidden in town.
        var owner = hud.Screen.Box("Boost list");
        var list = owner.Add(
            new UI_DisplayableEffectService
            {
                _activeBoostersCollector = entries.Transform,
                _activeBoosterTemplate = Placing.UiTemplate(
                    "Boost",
                    Place.Size(EntryWidth, EntryHeight),
                    root => Boost(ui, root)
                ),
            }
        );
        // Needs a ColumnLayout to be on the goals already, since Require looks it up here.
        owner.Add(
            new LeftButtonLayoutRefresher
            {
                _layoutGroup = hud.Goals.Require<ColumnLayout>(),
                _rvDisplay = list,
            }
        );
        return list;
    }

    /// <summary>Makes a rectangle into an entry of the list.</summary>
    public static (BarParts Bar, Image Icon) Entry(
        Theme ui,
        SceneObject root,
        Color tone,
        Sprite? icon = null
    )
    {
        // The bar starts 28 from the left while the medal is 42 wide, so they overlap by 14. The
        // medal is added second to lie over the bar's end.
        var bar = ui.Bar(root, Place.MiddleBand(28, left: 28), tone, fill: 1f);
        var medal = ui.Shape(root, Place.Left(EntryHeight, EntryHeight), ui.Skin.Bead(Palette.Paper));
        return (bar, ui.Icon(medal.SceneObject, Place.Fill(4), icon));
    }

    private static UI_DisplayableEffect Boost(Theme ui, SceneObject root)
    {
        // No icon is passed, so the image starts without a sprite and goes to the component
        // through _icon.
        var (bar, icon) = Entry(ui, root, Palette.Violet);
        return root.Add(
            new UI_DisplayableEffect
            {
                _scaleUpTweenSettings = new()
                {
                    EndScale = Vector3.One,
                    Ease = Ease.OutBack,
                    EaseOvershoot = 2f,
                },
                _icon = icon,
                _timerBox = bar.Root,
                _timerText = [bar.Label],
                _timerFiller = bar.Fill,
            }
        );
    }
}
