/*
 * Builds the rank card at the top left of the HUD screen and gives its label, bar and marks to a
 * MetaRankProgressBar, together with the controller. The card comes back hidden, so the caller has
 * to show it.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The player's rank, which takes the place of the goals while the meta map is open.</summary>
public static class RankBar
{
    /// <summary>
    /// Sets how many images the progress bar receives as milestones; the row divides its width by
    /// it, so no place needs changing along with it.
    /// </summary>
    private const int Marks = 4;

    public static SceneObject Build(Level level, MetaController controller)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        var card = ui.Card(level.Hud.Screen, Place.TopLeft(270, 88, Hud.Margin, 88)).Hidden();
        card.Name = "Rank";
        ui.Icon(card, Place.Left(54, 54, x: 12, y: 4), icons.Crown);

        var name = ui.Label(
            card,
            Place.TopBand(30, y: 10, left: 74, right: 16),
            "",
            TextLook.Heading.Sized(23)
        );
        var bar = ui.Bar(card, Place.BottomBand(22, y: 20, left: 74, right: 18), Palette.Violet);
        // The row lies over the bar, and its boxes share the width without spacing. With four of
        // them, the centred marks stand at 1/8, 3/8, 5/8 and 7/8 of the row.
        var marks = bar.Root.Box("Marks", Place.Fill(3)).AsRow(spacing: 0);

        card.Add(
            new MetaRankProgressBar
            {
                _controller = controller,
                _rankNameParent = name.Transform,
                _rankNameText = name,
                _fillerImage = bar.Fill,
                _lockedMilestoneColor = Palette.White with { A = 0.35f },
                _unlockedMilestoneColor = Palette.Yellow,
                _milestoneImages =
                [
                    .. Enumerable
                        .Range(0, Marks)
                        .Select(_ =>
                            ui.Shape(marks.Box("Mark", Place.Flex()), Place.Center(9, 9), ui.Skin.Track)
                        ),
                ],
            }
        );
        return card;
    }
}
