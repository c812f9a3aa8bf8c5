/*
 * Registers the manager of the day's quests, then builds the window that shows them and the button
 * that opens it. The constructor does it all in one pass: the manager gets its quests from a table
 * built from the level's assets and plan, and the window gets a column of boxes above a reset
 * timer. Quest data never passes through this class; the boxes start with empty texts and hand
 * their widgets to the display components. The button and the window are joined only by the
 * window's channel.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The day's five quests, their manager, and the button that opens them.</summary>
public sealed class DailyQuestsPanel
{
    /// <summary>
    /// Sets both the manager's limit and the number of boxes built, so a change here keeps the two
    /// equal.
    /// </summary>
    private const int QuestsPerDay = 5;
    /// <summary>
    /// Margins shared by the quest's text and its bar. The plate ends at 8 + 72 = 80, which leaves
    /// 10 before the words; the claim button reaches 10 + 114 = 124 in from the right, which leaves
    /// 10 after them.
    /// </summary>
    private const float WordsLeft = 90;
    private const float WordsRight = 134;

    private readonly Theme _ui;
    private readonly IconLibrary _icons;

    public DailyQuestsPanel(Level level)
    {
        (_ui, _icons) = (level.Assets.Ui, level.Assets.Icons);
        level
            .Managers.Child("Daily quests")
            .Add(
                new DailyQuestsManager
                {
                    _quests = new DailyQuestTable(level.Assets, level.Plan).Build(),
                    MaxQuestCount = QuestsPerDay,
                }
            );

        Window = level.Hud.Windows.Add("Daily quests", tone: Palette.Teal);
        // The 42 kept free at the bottom holds the timer's band of 34 and a space of 8.
        Boxes = _ui.Well(Window.Body, Place.Inset(bottom: 42)).AsColumn(padding: 8);
        for (var box = 0; box < QuestsPerDay; box++)
        {
            AddBox();
        }

        // The panel gets the column that holds the boxes, not the boxes themselves, and an empty
        // label for the time left.
        Window.Queued(
            new UI_DailyQuestsPanel
            {
                _dailyQuestBoxesParent = Boxes.Transform,
                _resetTimerText = _ui.Price(
                    Window.Body,
                    Place.BottomBand(34),
                    _icons.Clock,
                    "",
                    TextLook.Body
                ).Label,
            },
            UIPanelType.DailyQuests
        );

        Button = level
            .Hud.AddButton(level.Hud.RightButtons, "Daily", _icons.Checklist, Palette.Teal)
            .Calls(Window.Channel.RaiseOnOpen);
        // Sits on the window's root while its badge sits on the button outside, where it can be
        // seen with the window closed.
        Window.Root.Add(new DailyQuestClaimNotifier { _bubbleObject = _ui.Badge(Button.Root).Hidden() });
    }

    public Window Window { get; }

    public SceneObject Boxes { get; }

    public ButtonParts Button { get; }

    private void AddBox()
    {
        var tile = _ui.Tile(Boxes, Place.Height(88));
        var plate = _ui.Shape(tile, Place.Left(72, 72, x: 8, y: 1), _ui.Skin.Tile(Theme.Hollow));
        var bar = _ui.Bar(tile, Place.BottomBand(28, 15, WordsLeft, WordsRight));
        var slot = Place.Right(114, 56, x: 10, y: 1);

        // Lies under the button, which takes its place once the quest is done.
        _ui.Label(tile, Place.Right(100, 40, x: 17, y: 1), "In progress", TextLook.Note);
        // Must be added after the note to cover it. The note spans 17 to 117 from the right edge
        // and the button 10 to 124, so no part of the note sticks out.
        var claim = _ui.Button(tile, slot, "Claim");

        // The plate was made with the same hollow skin that is given here for an incomplete quest,
        // so it looks right before the box first updates it.
        var box = tile.Add(
            new UI_DailyQuestDisplayBox
            {
                _infoText = _ui.Label(
                    tile,
                    Place.TopBand(30, 10, WordsLeft, WordsRight),
                    "",
                    TextLook.Body.Left
                ),
                _rewardBackgroundImage = plate,
                _rewardBackgroundIncomplete = _ui.Skin.Tile(Theme.Hollow),
                _rewardBackgroundComplete = _ui.Skin.Tile(Palette.Teal.Lighter(0.5f)),
                _rewardIcon = _ui.Icon(plate.SceneObject, Place.Top(46, 46, y: 3), null),
                _rewardAmountText = _ui.Label(
                    plate.SceneObject,
                    Place.BottomBand(26, 4),
                    "",
                    TextLook.Small.Sized(19)
                ),
                _progressFiller = bar.Fill,
                _progressText = bar.Label,
                _claimButton = claim,
                _claimText = claim.Label,
                _checkmarkBox = _ui.Icon(
                    plate.SceneObject,
                    Place.TopRight(36, 36, -8, -6),
                    _icons.Tick
                ).SceneObject,
                _notifierObject = _ui.Badge(claim.Root),
            }
        );

        // Wired last because the handler belongs to the box, which needs the button first. The
        // sound follows the click itself, not the result of the claim.
        claim.Calls(box.OnClickClaim).Calls(() => AudioManager.Play(SoundIds.Claim));
        tile.Add(
            new ResourceOfferPurchaseEffect
            {
                _resourceOfferHolder = box,
                _overridePosition = plate.Transform,
            }
        );
    }
}
