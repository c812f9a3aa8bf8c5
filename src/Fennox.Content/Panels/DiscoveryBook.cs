/*
 * Builds the discovery window and its button when a level is put together. The constructor makes
 * the window first, then gives the menu a template for its entries and one page for each of the
 * two resource states, and last wires the button to the window's channel. Entry and Reward are the
 * builders behind the templates: the menu gets the first, and each entry gets the second for what
 * its claim button shows.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The book of the level's timber, raw on the left and converted on the right, and the button that opens it.</summary>
public sealed class DiscoveryBook
{
    private const float PageWidth = 226;
    private const float EntryHeight = 94;
    /// <summary>
    /// Clears the icon plate in Entry, which starts at 8 and is 62 wide: it ends at 70, and the
    /// words begin 6 further on.
    /// </summary>
    private const float WordsLeft = 76;

    private readonly Theme _ui;
    private readonly IconLibrary _icons;

    public DiscoveryBook(Level level)
    {
        (_ui, _icons) = (level.Assets.Ui, level.Assets.Icons);

        Window = level.Hud.Windows.Add("Discoveries", tone: Palette.Green);
        // AddPage puts its boxes into Window.Body while this initialiser runs, so Window must be
        // assigned before.
        Window.Queued(
            new DiscoveryLibraryMenu
            {
                _itemTemplate = Placing.UiTemplate("Entry", Place.Height(EntryHeight), Entry),
                _statesContents =
                [
                    new(AddPage("Raw", Alignment.Left), ChoppableResourceState.FirstState),
                    new(AddPage("Converted", Alignment.Right), ChoppableResourceState.SecondState),
                ],
            },
            UIPanelType.Discovery
        );

        // The button raises the window's channel instead of showing the window itself, so opening
        // goes the same way as any other request on that channel.
        Button = level
            .Hud.AddButton(level.Hud.MenuButtons, "Book", _icons.Book, Palette.Green)
            .Calls(Window.Channel.RaiseOnOpen);
        // Reads the first timber type, so a level needs at least one or this throws.
        Button.Root.Add(
            new DiscoveryButtonActivator { _discoverablesToUnlockUpgrades = level.Data.Timber.Types[0].Data }
        );
        // The badge hangs on the button, so it can be made only after the button; it starts hidden
        // and is handed to the notifier.
        Window.Root.Add(new DiscoveryLibraryNotifier { _notifierObject = _ui.Badge(Button.Root).Hidden() });
    }

    public Window Window { get; }

    public ButtonParts Button { get; }

    /// <summary>
    /// Returns the column itself as the parent for entries; the heading is already its first child,
    /// so entries come below it.
    /// </summary>
    private Transform AddPage(string heading, Alignment side)
    {
        var page = Window.Body.Box(heading, Place.At(side, PageWidth, 536)).AsColumn(spacing: 6);
        _ui.Label(page, Place.Height(30), heading, TextLook.Body.In(Theme.Muted));
        return page.Transform;
    }

    private DiscoveryLibraryMenuItem Entry(SceneObject root)
    {
        var tile = _ui.Tile(root, Place.Fill());
        var plate = _ui.Shape(
            tile,
            Place.Left(62, 62, x: 8, y: 1),
            _ui.Skin.Rounded,
            Theme.Hollow
        ).SceneObject;
        var icon = _ui.Icon(plate, Place.Fill(2), null);
        // Made after the icon on the same plate, so it lies over the picture; the question mark is
        // added to the cover and goes with it.
        var cover = _ui.Shape(plate, Place.Fill(), _ui.Skin.Rounded, Theme.Crease).SceneObject;
        var name = _ui.Label(
            tile,
            Place.TopBand(26, y: 6, left: WordsLeft, right: 8),
            "",
            TextLook.Body.Sized(18).Left
        );

        // The claim button and the claimed mark share this band, and the item gets them as
        // separate states. In an entry 94 high the name ends at 32 and the band starts at 34, so
        // the two do not touch.
        var action = Place.BottomBand(50, y: 10, left: WordsLeft, right: 8);
        var claim = _ui.Button(tile, action, "", Palette.Orange);
        var claimed = _ui.Price(tile, action, _icons.Tick, "Claimed", TextLook.Note);

        claim.Root.Name = "Claim";
        _ui.Icon(cover, Place.Fill(12), _icons.Question);
        // One label fills all three name fields, so whichever of them is written last is what
        // shows. For the NEW tag it is the parent of the returned part that is hidden and passed
        // on, which takes the whole tag along.
        return root.Add(
            new DiscoveryLibraryMenuItem
            {
                _rewardTemplate = Placing.UiTemplate("Reward", Place.Flex(), Reward),
                _rewardParent = claim.Content.Box("Rewards", Place.Fill(6, 2)).AsRow(spacing: 0),
                _icon = icon,
                _iconMaks = cover,
                _nameText = name,
                _nameTextOnClaim = name,
                _claimedText = name,
                _lockedText = "???",
                _backgroundImage = tile.Require<Image>(),
                _discoveredColor = Palette.Yellow.Lighter(0.6f),
                _claimButton = claim,
                _whenDiscovered = claim.Root,
                _whenClaimed = claimed.Root,
                _newTagObject = _ui.Tag(tile, Place.TopLeft(58, 26, -2, -4), "NEW")
                    .SceneObject.Parent!.Hidden(),
            }
        );
    }

    /// <summary>
    /// Builds one reward inside the claim button's row, where Place.Flex lets several rewards share
    /// the width.
    /// </summary>
    private DiscoveryLibraryMenuRewardItem Reward(SceneObject root)
    {
        var reward = _ui.Price(root, Place.Fill(), _icons.Money, "0", TextLook.Small.Sized(19));
        return root.Add(
            new DiscoveryLibraryMenuRewardItem { _icon = reward.Icon, _amountText = reward.Label }
        );
    }
}
