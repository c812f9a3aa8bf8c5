/*
 * Puts the pass together: a window with three fixed heads over a scrolling list, the manager that
 * fills the list, and the button with its badge. The order in the constructor matters, because the
 * offers of the paid tiers use the window's channel and the manager's buy methods. Opening the
 * window runs the manager's setup and closing it runs the reset. When the manager reports that it
 * is initialized, the list scrolls to the row that matters most. The manager, the cells and the
 * claim badge share one change event.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The reward pass: a ladder of player levels under the heads of its three tiers, and its button.</summary>
public sealed class PassPanel
{
    /// <summary>
    /// Also sets where the list begins, 6 below this height, so higher heads push the rows down
    /// instead of covering them.
    /// </summary>
    private const float HeadHeight = 104;

    private readonly Level _level;
    private readonly Theme _ui;
    private readonly RewardPass _pass;
    private readonly ScrollView _list;

    public PassPanel(Level level)
    {
        (_level, _ui, _pass) = (level, level.Assets.Ui, level.Assets.Pass);

        Window = level.Hud.Windows.Add("Reward pass", tone: Palette.Violet);
        Window.Unqueued(new UI_BattlePassPanel());
        Events = Window.Panel.Add(new OnEnabledDisabledEvent());
        _list = _ui.ScrollList(Window.Body, Place.Inset(top: HeadHeight + 6), PassRow.Gap);

        Manager = Window.Root.Add(
            new BattlePassManager
            {
                _configHolder = _pass.Holder,
                _requestItemDataUpdate = _pass.Changed,
                _itemSetTemplate = new PassRow(level.Assets).Template,
                _content = _list.Content,
            }
        );
        // Subscribed before the window can open, so that the first setup scrolls too.
        Manager.Initialized += ScrollToNews;
        Window.On(opened: Manager.Setup, closed: Manager.ResetMenu);

        _ui.Icon(Window.Body, Place.TopLeft(54, 54, x: 8, y: 40), level.Assets.Icons.Ticket);
        // The free tier has nothing to sell, so its head gets no channel to an offer.
        AddHead(0, _pass.Free, offer: null);
        // The offer receives this panel while it is still being built. That works because it reads
        // only the window, which is already set; anything assigned further down would still be
        // null.
        AddHead(
            1,
            _pass.Manager,
            PassOffer.Add(
                level,
                this,
                _pass.Manager,
                new UI_BattlePassTierPanel_Manager(),
                Manager.BuyTier_Manager
            )
        );
        AddHead(
            2,
            _pass.Ceo,
            PassOffer.Add(level, this, _pass.Ceo, new UI_BattlePassTierPanel_Ceo(), Manager.BuyTier_Ceo)
        );

        Button = level
            .Hud.AddButton(level.Hud.RightButtons, "Pass", level.Assets.Icons.Ticket, Palette.Violet)
            .Calls(Window.Channel.RaiseOnOpen);
        Window.Root.Add(
            new BattlePass_ClaimNotifier
            {
                _configHolder = _pass.Holder,
                _requestItemDataUpdate = _pass.Changed,
                _bubbleParent = _ui.Badge(Button.Root),
            }
        );
    }

    public Window Window { get; }

    public BattlePassManager Manager { get; }

    /// <summary>Tells when the window comes and goes.</summary>
    public OnEnabledDisabledEvent Events { get; }

    /// <summary>Holds the rows, and only while the window is open.</summary>
    public Transform Rows => _list.Content;

    public ButtonParts Button { get; }

    /// <summary>
    /// Places a head by the same column offset as the cells in the rows, so each tier stands above
    /// its own cells. The added gap shifts the heads by a fixed amount that the rows' own offset
    /// doesn't include.
    /// </summary>
    private void AddHead(int column, PassTier tier, OpenCloseEventSO? offer)
    {
        var head = _ui.Tile(
            Window.Body,
            Place.TopLeft(PassRow.CellWidth, HeadHeight, x: Placing.Gap + PassRow.LeftOf(column)),
            tier.Tone
        );
        // Shared by the buy button and the "Yours" mark, so that one can replace the other without
        // a shift. It starts at 104 - 9 - 46 = 49, just under the name, which ends at 46.
        var action = Place.BottomBand(46, y: 9, left: 7, right: 7);
        var buy = _ui.Button(head, action, "Unlock", Palette.Yellow);

        head.Name = tier.Name;
        _ui.Price(
            head,
            Place.TopBand(40, y: 6, left: 8, right: 8),
            tier.Icon,
            tier.Name,
            TextLook.Outlined.Sized(19)
        );
        var strip = head.Add(
            new UI_BattlePassTier
            {
                _battlePassPanelOpenCloseEvent = Window.Channel,
                _tierPanelOpenCloseEvent = offer,
                _configHolder = _pass.Holder,
                _tierType = tier.Type,
                _buyButtonParent = buy.Root,
                _boughtParent = _ui.Price(
                    head,
                    action,
                    _level.Assets.Icons.Tick,
                    "Yours",
                    TextLook.Small.Sized(18)
                ).Root,
            }
        );
        buy.Calls(strip.OnClickBuy);
    }

    /// <summary>
    /// Centres the first row that can be claimed or is still locked. With rows 1 to 3 claimed and
    /// row 4 claimable, that is row 4; when nothing is left, FindIndex gives -1 and the last row is
    /// used. The config's index also picks the child, so the rows must stand in the config's order,
    /// with no other children before them, and there must be at least one.
    /// </summary>
    private void ScrollToNews()
    {
        var rows = _pass.Holder.Config.ItemsList;
        var index = rows.FindIndex(row => row.IsClaimable() || !row.IsUnlocked());

        // The rows have only just been made, so their places must be worked out before one can be
        // centred.
        Layout.RebuildNow(_list.Content);
        _list.CenterOn(Rows.Children[index < 0 ? rows.Count - 1 : index].SceneObject.Rect);
    }
}
