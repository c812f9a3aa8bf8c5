/*
 * Checks the reward pass: how rows show progress, which rewards can be claimed, how bought tiers
 * are kept, and when the claim bubble shows. Load builds a pass of three levels with three tiers
 * each, and the constructor calls it so that each test starts with one. The notifier, the manager
 * and the cells share the _changed event, which is how a claim in one cell reaches the others.
 * Tests of saved state call Restart before Load, and the money and XP resources stay the same
 * objects throughout.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Game.Tests.Interface;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class RewardPassTests : UiTest
{
    private readonly Resource _money = new() { _id = "money" };
    private readonly Resource _xp = new() { _id = "xp" };
    private readonly GameEvent _changed = new();
    private BattlePassManager _pass = null!;
    private SceneObject _bubble = null!;

    public RewardPassTests() => Load();

    /// <summary>
    /// Searched anew on each read, so it gives the rows of the current pass even after a reload.
    /// </summary>
    private List<BattlePass_ItemSet> Rows =>
        _pass._content.SceneObject.GetAllInChildren<BattlePass_ItemSet>();

    [Fact]
    public void Rows_show_how_far_the_player_has_come()
    {
        // Each level takes 100 XP, so 125 fills the first bar and leaves 25 / 100 = 0.25 in the
        // second. The second row is already unlocked at that point, while the third has an empty
        // bar that is hidden.
        _xp.Amount = 125;

        _pass.Setup();
        // Called a second time to show that rows are not added twice: the list below must still
        // have three entries.
        _pass.Setup();

        Assert.Equal(
            [(true, 1f, true), (true, 0.25f, true), (false, 0f, false)],
            Rows.Select(row => (row.IsUnlocked, row._fillerImage.Fill, row._fillerParent.IsActiveSelf))
        );
        Assert.Equal("500$", Rows[0].FreeItem._name.Text);
    }

    [Fact]
    public void A_reward_pays_once_and_only_for_a_reached_row_of_an_owned_tier()
    {
        // At zero XP only the first row is reached and only the free tier is owned, so one of the
        // nine cells pays its 500.
        ClickEveryCell();
        Assert.Equal(500, _money.Amount);

        _pass.BuyTier_Manager();
        Restart();
        Load();
        // The claim of the free reward has to survive the restart. Only the newly owned manager
        // cell pays now, giving 500 + 500 = 1000; a second free payment would make it 1500.
        ClickEveryCell();

        Assert.Equal(1000, _money.Amount);
        Assert.True(Rows[0].MediumItem._claimedParent.IsActiveSelf);
        Assert.True(Rows[0].CeoItem._lockImage.IsActiveSelf);
    }

    [Fact]
    public void A_tier_bought_in_one_level_is_owned_in_a_level_visited_before()
    {
        Visit(level: 1);
        // Writes level 1's database while no tier is owned there, so that the later visit finds an
        // older state that lacks the purchase made in level 2.
        SaveManager.ForceSave();
        Visit(level: 2);
        _pass.BuyTier_Ceo();

        Visit(level: 1);

        var owned = _pass._configHolder.Config.Data;
        Assert.Equal((false, true), (owned.ManagerBought, owned.CeoBought));

        void Visit(int level)
        {
            // The database is chosen between the restart and the load, so that the new pass reads
            // its state from the given level.
            Restart();
            SaveManager.SetDefaultDatabase(level);
            Load();
        }
    }

    [Fact]
    public void The_bubble_goes_with_the_last_claim_and_returns_with_the_next_level()
    {
        // With no XP there is one claimable reward, and taking it must hide the bubble.
        ClickEveryCell();
        Assert.False(_bubble.IsActiveSelf);

        // Reaching 100 XP opens the second row with a free reward to claim. Setup is not called
        // here, so the bubble has to follow the XP itself.
        _xp.Amount = 100;

        Assert.True(_bubble.IsActiveSelf);
    }

    [Fact]
    public void A_tier_panel_leads_back_to_the_pass_a_frame_after_closing()
    {
        var (passChannel, opened) = (new OpenCloseEventSO(), 0);
        passChannel.OnOpen += () => opened++;
        var tier = BuildUi(root =>
            root.Add(
                new UI_BattlePassTierPanel_Ceo
                {
                    _panel = root.UiChild("Tier"),
                    _openCloseEvent = new(),
                    _battlePassPanelOpenCloseEvent = passChannel,
                }
            )
        );

        tier.OpenBattlePassPanelWithDelay();
        // Right after the call the tier panel is closed but the pass has not been opened yet. Both
        // are compared together to pin down that order.
        Assert.Equal((false, 0), (tier._panel.IsActiveSelf, opened));
        Frames(2);

        Assert.Equal(1, opened);
    }

    /// <summary>
    /// Runs Setup first so that the cells match the current XP and tiers, then clicks all of them,
    /// claimable or not. The tests rely on the pass itself to turn down the others.
    /// </summary>
    private void ClickEveryCell()
    {
        _pass.Setup();
        _pass
            ._content.SceneObject.GetAllInChildren<BattlePass_Item>()
            .ForEach(cell => Click(cell.ClaimButton));
    }

    private void Load()
    {
        // A new holder on each load, so that tiers and claims seen after a restart do not simply
        // come from the old object.
        var holder = new BattlePass_ConfigHolderSO();
        // The id joins tier and level, as in "Free1" or "CEO3". It is unique among the nine items
        // and the same after a reload, so that a saved claim finds its item again.
        BattlePass_ItemSO Item(int level, BattlePassItemType tier) =>
            new()
            {
                _configHolder = holder,
                Id = $"{tier}{level}",
                ItemType = tier,
                Reward = new BattlePass_RewardResource { _resources = [new(_money, 500)] },
            };
        BattlePassSet Set(int level) =>
            new(
                level,
                Item(level, BattlePassItemType.Free),
                Item(level, BattlePassItemType.Manager),
                Item(level, BattlePassItemType.CEO)
            );
        // The three sets match the three XP levels given to XPManager below.
        holder.Config = new() { ItemsList = [Set(1), Set(2), Set(3)] };

        _pass = BuildUi(root =>
        {
            _bubble = root.UiChild("Bubble");
            root.Add(
                new XPManager
                {
                    _levelData = new() { _xpResource = _xp, _levels = [new(100), new(100), new(100)] },
                }
            );
            root.Add(
                new BattlePass_ClaimNotifier
                {
                    _configHolder = holder,
                    _requestItemDataUpdate = _changed,
                    _bubbleParent = _bubble,
                }
            );
            return root.Add(
                new BattlePassManager
                {
                    _configHolder = holder,
                    _requestItemDataUpdate = _changed,
                    _content = root.UiChild("Rows").Transform,
                    _itemSetTemplate = new("Row", Row, () => new UiRect()),
                }
            );
        });
        Frames();
    }

    /// <summary>
    /// Makes one row for the manager's template. The medium cell is the one that shows the Manager
    /// item of a set.
    /// </summary>
    private BattlePass_ItemSet Row(SceneObject row) =>
        row.Add(
            new BattlePass_ItemSet
            {
                _freeItem = Cell(row),
                _mediumItem = Cell(row),
                _ceoItem = Cell(row),
                _levelText = Widget<Label>(row),
                _levelIcon = Widget<Image>(row),
                _fillerImage = row.UiChild("Fill").Add(new Image { Fill = 0f }),
                _fillerParent = row.UiChild("Bar"),
            }
        );

    /// <summary>
    /// The cell's widgets are children of the row, not of the "Cell" object that holds the
    /// component.
    /// </summary>
    private BattlePass_Item Cell(SceneObject row) =>
        row.UiChild("Cell")
            .Add(
                new BattlePass_Item
                {
                    _requestItemDataUpdate = _changed,
                    _name = Widget<Label>(row),
                    _frameImage = Widget<Image>(row),
                    _itemIcon = Widget<Image>(row),
                    _claimButtonParent = row.UiChild("Claim"),
                    _claimedParent = row.UiChild("Claimed"),
                    _lockImage = row.UiChild("Lock"),
                    _blockedOverlay = row.UiChild("Overlay"),
                    _claimButton = Widget<Button>(row),
                }
            );
}
