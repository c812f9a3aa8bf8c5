/*
 * Builds a hidden strip for side quest progress and the component that fills it. The strip sits in
 * the column of goals, while the task panel, the quest system's extension and the star effect sit
 * on a separate box on the screen. The panel gets each widget directly, along with the colours and
 * the sound for progress and completion.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The side quest that moved last, as a strip under the quest card that bursts into stars when it is done.</summary>
internal static class TaskBanner
{
    private const float Width = 250;
    private const float Height = 66;
    /// <summary>
    /// Leaves 5 after the icon, which ends at 9 + 42 = 51.
    /// </summary>
    private const float WordsLeft = 56;

    public static void Add(Level level)
    {
        var ui = level.Assets.Ui;
        // Stays shown while the banner is hidden, so the components on it don't go away with the
        // banner.
        var owner = level.Hud.Screen.Box("Tasks");
        var banner = ui.Card(level.Hud.Goals, Place.Size(Width, Height)).Hidden();
        var icon = ui.Icon(banner, Place.Left(42, 42, x: 9, y: 3), null);
        var bar = ui.Bar(banner, Place.BottomBand(23, 13, WordsLeft, right: 12), Palette.White);
        var done = ui.Label(banner, Place.Fill(), "", TextLook.Outlined);

        banner.Name = "Task";
        banner.PlaysWhenShown(Motions.PopIn(banner.Transform));

        // Tasks pay by themselves, so there is never a claim to announce.
        done.SceneObject.Hidden();

        owner.Add<DynamicQuestSystemTaskExtention>();
        // The panel is given a preview button in a hidden box, so it has one to hold while the
        // player has nothing to click. The bar goes in twice, as a slider for its length and as an
        // image for its colour.
        owner.Add(
            new TaskPanel
            {
                _panel = banner,
                _descriptionText = ui.Label(
                    banner,
                    Place.TopBand(24, 5, WordsLeft, right: 10),
                    "",
                    TextLook.Body.Sized(17).Left
                ),
                _completeText = done,
                _iconParent = icon.SceneObject,
                _icon = icon,
                _previewButton = banner.Box("Preview").Hidden().Add(new Button()),
                _progressText = bar.Label,
                _filler = bar.AsSlider(),
                _fillImage = bar.Fill,
                _progressColor = Palette.Blue,
                _filledColor = Palette.Green,
                _completeAudio = SoundIds.Claim,
                _starScatterEffect = AddStars(level.Assets, owner),
            }
        );
    }

    /// <summary>
    /// Puts the stars on the owner, so hiding the banner doesn't cut them short. The owner lies
    /// outside the column, so the place is worked out by hand: 88 for the column's top, 86 for the
    /// quest card and 8 between make 182. Change it along with the card's height.
    /// </summary>
    private static StarScatterEffect AddStars(GameAssets assets, SceneObject owner) =>
        owner.Add(
            new StarScatterEffect
            {
                _starTemplates = [Placing.Speck("Star", assets.Icons.Star, size: 34)],
                _particleParent = owner.Box("Stars", Place.TopLeft(Width, Height, Hud.Margin, 182)).Transform,
                _spreadRadius = 130f,
                _ease = Ease.OutCubic,
            }
        );
}
