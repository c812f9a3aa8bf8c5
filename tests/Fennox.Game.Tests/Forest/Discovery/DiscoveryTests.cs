/*
 * Checks the discovery book, from finding wood types to claiming their rewards. Laying a log or
 * felling a tree reports a type and state to DiscoveryManager, and the menu items, the notifier
 * dot and the waiting button follow from that. Discoveries and claims are saved, so some tests
 * call Reload and look again. Menu items are copied from a template built in code and tied to a
 * type's first data entry by AddItem.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

public sealed class DiscoveryTests : HarvestTest
{
    /// <summary>
    /// Read through Instance on each use, so that after a Reload the tests ask the current manager
    /// and not one they kept.
    /// </summary>
    private static DiscoveryManager Book => DiscoveryManager.Instance;

    [Fact]
    public void One_pooled_log_discovers_every_type_and_state_it_shows_and_the_save_keeps_them()
    {
        var discoveries = 0;
        Book.ItemDiscovered += _ => discoveries++;
        Frames();

        // One log object is shown as several types and states. Both Oak states and Pine's first
        // make three discoveries, and showing an Oak state again adds none.
        var log = LayLog(Oak, new(9, 0, 0));
        log.Initialize(Oak, ChoppableResourceState.SecondState);
        log.Initialize(Oak, ChoppableResourceState.FirstState);
        log.Initialize(Pine, ChoppableResourceState.FirstState);
        Assert.Equal(3, discoveries);

        Reload();

        Assert.Contains("tree_Oak-1_discovered", StoredText());
        Assert.True(Book.IsDiscovered(Oak.Data, ChoppableResourceState.SecondState));
        Assert.False(Book.IsDiscovered(Pine.Data, ChoppableResourceState.SecondState));
    }

    [Fact]
    public void Felling_a_tree_discovers_it_and_shows_the_button_that_waited_for_it()
    {
        var button = Build(root =>
            root.Add(new DiscoveryButtonActivator { _discoverablesToUnlockUpgrades = Pine.Data })
        );
        var tree = Plant(Pine, new(9, 0, 0), "tree_00000a1");
        // With nothing to drop, no log can make the discovery, so it has to come from felling the
        // tree itself.
        tree._amountToDrop = 0;
        Frames();
        Assert.False(button.SceneObject.IsActive);

        tree.Health.Damage(10);
        Frames();

        Assert.True(button.SceneObject.IsActive);
    }

    [Fact]
    public void The_notifier_shows_before_the_book_is_opened_and_until_every_reward_is_claimed_once()
    {
        // The page stays hidden at first, which shows that the dot reacts to discoveries before
        // the menu has been opened.
        var page = new SceneObject("Page").Hidden();
        var notifier = Build(root =>
            root.Add(new DiscoveryLibraryNotifier { _notifierObject = root.Child("Dot") })
        );
        var (oak, pine) = (AddItem(page, Oak), AddItem(page, Pine));
        Frames();
        Assert.False(notifier._notifierObject.IsActive);

        LayLog(Oak, new(9, 0, 0));
        LayLog(Pine, new(12, 0, 0));
        Assert.True(notifier._notifierObject.IsActive);

        page.SetActive(true);
        Assert.True(oak._newTagObject.IsActive);
        // Oak is claimed twice, by its button and by a direct call. Each entry pays 25, so the
        // final 50 is one payment for Oak and one for Pine.
        oak._claimButton.Clicked.Raise();
        oak.ClaimRewards();
        Assert.True(notifier._notifierObject.IsActive);

        pine._claimButton.Clicked.Raise();
        Assert.False(notifier._notifierObject.IsActive);
        Assert.Equal(50, Money.Amount);

        Reload();
        // A new item built after the reload has no memory of the click, so its claimed mark must
        // come from the save.
        Assert.True(AddItem(new SceneObject("Page"), Oak)._whenClaimed.IsActive);
    }

    [Fact]
    public void A_claim_saved_under_the_entrys_name_moves_to_its_id()
    {
        // The older key holds the entry's name, "Oak", and the newer one its id, "Oak0". The claim
        // has to count at once, making the discovered item unclaimable, and must also be stored
        // under the new key.
        SaveManager.Upload("discovery-item_Oak-claimed", true, SaveManager.GlobalDatabase);
        LayLog(Oak);

        Assert.False(AddItem(new SceneObject("Page"), Oak).IsClaimable);
        Assert.True(SaveManager.Download<bool>("discovery-item_Oak0-claimed", SaveManager.GlobalDatabase));
    }

    private static DiscoveryLibraryMenuItem AddItem(SceneObject page, ChoppableResourceType type)
    {
        var item = new Template<DiscoveryLibraryMenuItem>("Item", BuildItem).Copy(page.Transform);
        // Entry 0 belongs to the first state, since Wood lists the states in that order.
        item.Initialize(type.Data.Data[0]);
        return item;
    }

    private static DiscoveryLibraryMenuRewardItem BuildReward(SceneObject reward) =>
        reward.Add(
            new DiscoveryLibraryMenuRewardItem
            {
                _icon = Part<Image>(reward),
                _amountText = Part<Label>(reward),
            }
        );

    /// <summary>
    /// Fills the item's references with bare parts. The "New" tag starts hidden, so a test that
    /// finds it active knows the item switched it on.
    /// </summary>
    private static DiscoveryLibraryMenuItem BuildItem(SceneObject item) =>
        item.Add(
            new DiscoveryLibraryMenuItem
            {
                _rewardTemplate = new("Reward", BuildReward),
                _rewardParent = item.Child("Rewards"),
                _icon = Part<Image>(item),
                _nameText = Part<Label>(item),
                _iconMaks = item.Child("Mask"),
                _backgroundImage = Part<Image>(item),
                _whenDiscovered = item.Child("Discovered"),
                _nameTextOnClaim = Part<Label>(item),
                _claimButton = Part<Button>(item),
                _whenClaimed = item.Child("Claimed"),
                _claimedText = Part<Label>(item),
                _newTagObject = item.Child("New").Hidden(),
            }
        );

    private static T Part<T>(SceneObject parent)
        where T : Component, new() => parent.UiChild(typeof(T).Name).Add(new T());
}
