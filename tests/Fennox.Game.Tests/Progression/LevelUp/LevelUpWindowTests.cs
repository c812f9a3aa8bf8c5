/*
 * Takes the level-up window through three levels of which only the middle one has rewards, then
 * claims them. The window reads the current level index when told that the level has changed, so
 * the index is set before each call. The claim comes after a level without rewards, which must not
 * wipe the pending ones.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using VelmorGames.Monetization.LevelRewards;

namespace Fennox.Game.Tests.Progression;

public sealed class LevelUpWindowTests : ProgressionTest
{
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 200)]
    public void The_rewards_of_a_level_are_paid_once_even_after_a_level_without_any(
        bool doubled,
        int expected
    )
    {
        var window = Build(Window);
        var openings = 0;
        window.OpenCloseEvent.OnOpen += () => openings++;

        foreach (var level in (int[])[2, 3, 4])
        {
            // The index is zero-based, so level 3 has index 2. Levels 2 and 4 have no reward
            // entry, which is why the window opens once.
            XPManager.CurrentLevelIndex = level - 1;
            window.OnLevelChanged();
        }

        Assert.Equal(
            (1, "Level-Up-Double-Rewards;Level-4"),
            (openings, window._doubleRewardsButton._callerId)
        );
        Assert.Equal("+100", Assert.Single(window._resourceRewardsObject.GetAllInChildren<Label>()).Text);
        Assert.False(window._itemRewardsObject.IsActive);

        window.ClaimRewards(doubled);
        // The first claim pays 100, or 200 when doubled. The second finds nothing left, so the
        // total does not change.
        window.ClaimRewards();
        Assert.Equal(expected, Money.Amount);
    }

    private UI_LevelUpWindow Window(SceneObject root)
    {
        var (items, resources) = (Box(root), Box(root));
        return root.Add(
            new UI_LevelUpWindow
            {
                _openCloseEvent = new(),
                _levelUpRewards = new() { LevelUpRewardData = [new(Level: 3, [], [new(Money, 100)])] },
                _doubleRewardsButton = root.Add(new UI_RewardedAdButton { _button = Widget<Button>(root) }),
                _itemRewardsObject = items,
                _itemRewardsParent = items.Transform,
                _resourceRewardsObject = resources,
                _resourceRewardsParent = resources.Transform,
                _resourceRewardTemplate = new(
                    "Reward",
                    item =>
                        item.Add(
                            new UI_LevelUpWindowRewardItem
                            {
                                _icon = Widget<Image>(item),
                                _text = Widget<Label>(item),
                            }
                        )
                ),
            }
        );
    }
}
