/*
 * Builds a level's testing menu: a modal with readouts, a grid of tabs and one page per tab.
 * Opening and closing go through one event channel, shared by the close button, the panel and the
 * component that watches the profile's name field. The constructor creates the body and _menu
 * before any page, since the methods that fill the pages write to them. Page registers a tab with
 * its page, and Show makes one page active and hides the rest.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.DevTools;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The testers' menu of a level. Nothing in it is animated, so that it works while the game is frozen.</summary>
public sealed partial class DebugMenu
{
    private const float RowHeight = 52;

    private readonly GameAssets _assets;
    private readonly Theme _ui;

    /// <summary>Always active, for what has to listen while the menu is closed.</summary>
    private readonly SceneObject _root;
    private readonly SceneObject _body;
    private readonly SceneObject _tabs;
    private readonly Debug_UI_Menu _menu;
    /// <summary>
    /// In the order of the Page calls; the first entry is the page shown at the start.
    /// </summary>
    private readonly List<(ButtonParts Tab, SceneObject Page)> _pages = [];

    public DebugMenu(Level level)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);
        _root = _ui.Screen(null, "Debug", ScreenOrder.DebugMenu);

        var channel = new OpenCloseEventSO { Name = "Debug menu" };
        var modal = _ui.Modal(_root, "Debug menu", tone: Palette.Navy);
        modal.Close.Calls(channel.RaiseOnClose);
        // The component stays on the active root and only the modal is hidden, so it can still
        // react to the open event.
        _root.Add(new UI_PanelBase { _openCloseEvent = channel, _panel = modal.Root.Hidden() });
        _root.Add(
            new DebugMenuEasterEgg
            {
                _debugMenuOpenCloseEvent = channel,
                _nameField = level.Menus.Profile.NameField,
            }
        );

        _body = modal.Body;
        _menu = _body.Add<Debug_UI_Menu>();
        // Six tabs in three columns make two rows, 2 * 44 + 6 = 94 of the 96. A seventh would need
        // a third row, and a lower top edge for the pages.
        _tabs = _body.Box("Tabs", Place.TopBand(96, y: 26)).AsGrid(148, 44, columns: 3, spacing: 6);

        AddReadouts();
        AddMain(Page("Main"));
        AddResources(Page("Resources"));
        AddLevels(Page("Levels"));
        AddLog(Page("Log"));
        AddEvents(Page("Events"), level);
        AddAds(Page("Ads"));
        // Pages are created active, so this call is what hides all but the first.
        Show(_pages[0].Page);
    }

    private SceneObject Page(string name)
    {
        // The pages share one area and start at 128, below the tabs, which end at 26 + 96 = 122.
        var page = _body.Box(name, Place.Inset(top: 128));
        _pages.Add((_ui.Tab(_tabs, Place.Fill(), name).Calls(() => Show(page)), page));
        return page;
    }

    /// <summary>
    /// Compares by reference, so the argument must be an object that Page returned; any other would
    /// leave no page showing.
    /// </summary>
    private void Show(SceneObject chosen)
    {
        foreach (var (tab, page) in _pages)
        {
            page.SetActive(page == chosen);
            tab.Face.Color = page == chosen ? Palette.Yellow : Palette.White;
        }
    }

    private void AddReadouts()
    {
        var line = _body.Box("Readouts", Place.TopBand(22)).AsRow();
        _ui.Label(line, Place.Flex(), "FPS:", TextLook.Note.Left).SceneObject.Add<Debug_UI_FPSView>();
        line.Add(
            new Debug_UI_TimerView
            {
                _applicationTimeText = _ui.Label(line, Place.Flex(2), "", TextLook.Note),
                _currentLevelTimeText = _ui.Label(line, Place.Flex(2), "", TextLook.Note.Right),
            }
        );
    }

    /// <summary>Adds a captioned row to a column, with room on its right for controls.</summary>
    private SceneObject Row(SceneObject column, string caption)
    {
        // The tile is 12 taller than RowHeight, which leaves a margin around controls of that
        // height.
        var row = _ui.Tile(column, Place.Height(RowHeight + 12));
        row.Name = caption;
        _ui.Label(row, Place.Left(220, 30, x: 16, y: 2), caption, TextLook.Body.Left);
        return row;
    }
}
