/*
 * Builds the list of side quests once: four hidden rows in a column and a button beside them that
 * folds the list. The rows and the button are handed to one list view, which works with these and
 * is given no means here to make more. Each row carries both its running look and its claim
 * button, so it can change state without being rebuilt.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The side quests as slim rows under the quest card.</summary>
internal static class QuestList
{
    private const int RowCount = 4;
    /// <summary>
    /// Narrower than the column of goals, which is 290, to leave room for the button: 226 + 8 + 44
    /// = 278.
    /// </summary>
    private const float Width = 226;
    private const float RowHeight = 54;
    private const float WordsLeft = 50;

    public static void Add(Level level)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        // Starts without height and fits itself to its content, so hidden rows needn't leave a
        // hole.
        var column = level
            .Hud.Goals.Box("Side quests", Place.Size(Width, 0))
            .AsColumn(spacing: 4, align: Alignment.TopLeft, fits: true);
        // ToList is needed because Select is lazy: without it, each pass over the sequence would
        // build four more rows.
        var rows = Enumerable.Range(0, RowCount).Select(_ => AddRow(ui, column)).ToList();

        // Beside the rows, so that it stays under the pointer while the list folds and unfolds.
        var expand = ui.IconButton(
            column,
            Place.TopRight(44, 46, x: -52, y: 4).Floating(),
            icons.ArrowLeft,
            Palette.Blue
        );
        // The offset of -52 puts the button outside the right edge, 8 clear of the rows. At 4 + 46
        // it stands midway along the first row of 54.
        expand.Root.Name = "More quests";

        // Hidden applies to the button, not to the badge: the call returns the button's root,
        // which then receives the badge.
        column.Add(
            new DynamicQuestListView
            {
                _questViews = rows,
                _expandButton = expand,
                _expandButtonIcon = expand.Icon,
                _expandButtonNotify = ui.Badge(expand.Root.Hidden()),
            }
        );
    }

    private static DynamicQuestListElement AddRow(Theme ui, SceneObject column)
    {
        // The claim button hangs on the row rather than on the running part, so that either can be
        // shown without the other.
        var row = ui.Card(column, Place.Height(RowHeight)).Hidden();
        var running = row.Box("Preview");
        // The 66 on the right leaves room for the progress text, which takes 10 + 52 = 62.
        var bar = ui.Bar(running, Place.BottomBand(17, 12, WordsLeft, right: 66), Palette.Blue);
        var claim = ui.Button(row, Place.Inset(WordsLeft, 10, 10, 5), "Claim");

        row.Name = "Side quest";
        row.PlaysWhenShown(Motions.PopIn(row.Transform));
        return row.Add(
            new DynamicQuestListElement
            {
                _icon = ui.Icon(row, Place.Left(36, 36, x: 9, y: 3), null),
                _descriptionText = ui.Label(
                    running,
                    Place.TopBand(22, 4, WordsLeft, right: 10),
                    "",
                    TextLook.Body.Sized(16).Left
                ),
                _progressText = ui.Label(running, Place.BottomRight(52, 20, 10, 11), "", TextLook.Note.Right),
                _fillerImage = bar.Fill,
                _progressParent = running,
                _attentionButton = ui.Clickable(running),
                _claimParent = claim.Root.Hidden(),
                _claimButton = claim,
                _canPlayAudio = true,
                _audioToPlay = SoundIds.Claim,
            }
        );
    }
}
