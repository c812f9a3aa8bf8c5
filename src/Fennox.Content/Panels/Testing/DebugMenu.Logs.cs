/*
 * Fills the log and event pages of the testing menu. The components that receive logs and events
 * sit on the always active _root, while their lists, filters and buttons sit on the pages, so
 * closing the menu does not deactivate them. Both get a line template and a parent for the lines.
 * Log filters come from the LogLevel values; event filters come from the fixed categories followed
 * by the ids of the upgrade groups.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.DevTools;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Panels;

public sealed partial class DebugMenu
{
    /// <summary>An event's category is its second field. Those of the upgrade groups are added to these.</summary>
    // csharpier-ignore
    private static readonly string[] EventCategories =
    [
        "Level-Started", "FPS", "Level-Session-Time", "UIPanel", "Tutorial", "DynamicQuests", "Rewarded-Ad-Shown",
        "Interstitial-Ad-Shown", "buildings", "slots", "quests", "meta-upgrades", "Unlock",
        "Collect", "Player", "Tractor",
    ];

    private void AddLog(SceneObject page)
    {
        // The margins leave room for the filters, 46 high at the top, and the buttons, 50 high at
        // the bottom.
        var list = _ui.LogList(page, Place.Inset(bottom: 56, top: 50));
        // Tag returns its inner part, so the parent is taken in order to hide the whole tag and
        // not just its text.
        var loading = _ui.Tag(page, Place.BottomRight(110, 30, 14, 64), "Loading...").SceneObject.Parent!;
        var logger = _root.Add(
            new Debug_UI_ConsoleLogger
            {
                _messagesParent = list.Content,
                _loadingObject = loading.Hidden(),
                _messageTemplate = Placing.UiTemplate(
                    "Line",
                    Place.Height(20),
                    root =>
                        root.Add(
                            new Debug_UI_ConsoleMessage { _messageText = _ui.LogText(root, Palette.White) }
                        )
                ),
            }
        );

        var filters = page.Box("Filters", Place.TopBand(46)).AsRow(spacing: 4);
        // A value added to LogLevel gets its filter here without further changes, in a narrower
        // tile, since they share one row.
        foreach (var level in Enum.GetValues<LogLevel>())
        {
            AddLogFilter(filters, logger, level);
        }

        var buttons = page.Box("Buttons", Place.BottomBand(50)).AsRow();
        _ui.Button(buttons, Place.Flex(), "Load", Palette.Blue).Calls(logger.LoadLogs);
        _ui.Button(buttons, Place.Flex(), "Clear", Palette.Orange).Calls(logger.ClearLogs);
    }

    private void AddLogFilter(SceneObject row, Debug_UI_ConsoleLogger logger, LogLevel level)
    {
        var tile = _ui.Tile(row, Place.Flex());
        // The enum value's name serves as both the object's name and the caption.
        tile.Name = $"{level}";
        _ui.Label(tile, Place.BottomBand(18, y: 5, left: 4, right: 4), tile.Name, TextLook.Body.Sized(15));

        var filter = tile.Add(new Debug_UI_ConsoleFilter { _consoleLogger = logger, _logType = level });
        // IsOn is set before the handler is attached, so starting switched on does not itself call
        // Filter.
        tile.Add(new Toggle { IsOn = true }).Changed.Add(filter.Filter);
        // Goes on the same tile as the toggle, with an icon that has no sprite of its own at
        // first.
        tile.Add(
            new Debug_UI_ToggleSpriteSetter
            {
                _image = _ui.Icon(tile, Place.Top(24, 24, y: 1), null),
                _onSprite = _assets.Icons.Tick,
                _offSprite = _assets.Icons.Close,
            }
        );
    }

    private void AddEvents(SceneObject page, Level level)
    {
        var strip = _ui.ScrollStrip(page, Place.TopBand(62)).Content.SceneObject;
        // The list starts at 68, below the 62 of the filter strip.
        var view = _root.Add(
            new Debug_UI_Analytics
            {
                _textParent = _ui.LogList(page, Place.Inset(top: 68)).Content,
                _textTemplate = Placing.UiTemplate(
                    "Event",
                    Place.Height(20),
                    root => root.Add(new Debug_AnalyticsText { _text = _ui.LogText(root, Palette.White) })
                ),
            }
        );

        // The permanent upgrades are not among the level's own groups, so theirs is appended.
        var groups = level.Data.Upgrades.All.Append(_assets.PermanentUpgrades.Group);
        // Still a lazy query; the tabs are made when the spread on the next line runs through it.
        var categories = EventCategories.Concat(groups.Select(group => group._eventGroupId));
        view._filterToggles = [.. categories.Select(category => EventFilter(strip, view, category))];
    }

    private Debug_UI_Analytics.ToggleFilter EventFilter(
        SceneObject strip,
        Debug_UI_Analytics view,
        string category
    )
    {
        // Width grows with the text: "FPS" gives 40 + 9 * 3 = 67, and "Interstitial-Ad-Shown" with
        // 21 letters gives 229.
        var tab = _ui.Tab(strip, Place.Size(40 + 9 * category.Length, 42), category);
        tab.Label.FontSize = TextLook.Note.Size;
        var button = new Debug_UI_AnalyticsFilterButton
        {
            _analyticsDebugMenu = view,
            _button = tab,
            _text = tab.Label,
            _selectedColor = Theme.Disabled,
        };
        // Pairs the category with its button, so that the analytics view can match the two.
        return new(category, tab.Root.Add(button));
    }
}
