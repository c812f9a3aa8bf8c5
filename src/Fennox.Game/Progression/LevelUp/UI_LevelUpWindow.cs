/*
 * Announces a new experience level and keeps its resource rewards until they are claimed. While
 * enabled, it listens to XPManager.LevelChanged; OnLevelChanged then looks up the level's rewards,
 * stores them, fills both lists and opens the window. The two claim methods without parameters pay
 * through ClaimRewards(bool) and close the window afterwards. Item rewards are only displayed, and
 * no claim touches them.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;

namespace VelmorGames.Monetization.LevelRewards;

/// <summary>Shows the rewards of a new experience level and pays them, twice over after a video.</summary>
public sealed class UI_LevelUpWindow : UIPanel
{
    [Authored]
    internal LevelUpRewardDataHolderSO _levelUpRewards = null!;

    [Authored]
    internal UI_RewardedAdButton _doubleRewardsButton = null!;

    [Authored]
    internal Label[] _levelText = [];

    [Authored]
    internal SceneObject _itemRewardsObject = null!;

    [Authored]
    internal Transform _itemRewardsParent = null!;

    [Authored]
    internal Template<UI_LevelUpWindowRewardItem> _itemRewardTemplate = null!;

    [Authored]
    internal SceneObject _resourceRewardsObject = null!;

    [Authored]
    internal Transform _resourceRewardsParent = null!;

    [Authored]
    internal Template<UI_LevelUpWindowRewardItem> _resourceRewardTemplate = null!;

    /// <summary>
    /// Set when a level with rewards is reached, and null again once they are claimed.
    /// </summary>
    private LevelUpRewardData? _currentRewardData;

    public void Show() => _openCloseEvent.RaiseOnOpen();

    public void Close() => _openCloseEvent.RaiseOnClose();

    public void OnLevelChanged()
    {
        var level = XPManager.CurrentLevel;
        foreach (var text in _levelText)
        {
            text.Text = $"{level}";
        }

        // The identifier follows the level even when it has no rewards: level 7 gives
        // "Level-Up-Double-Rewards;Level-7".
        _doubleRewardsButton.SetCallerId($"Level-Up-Double-Rewards;Level-{level}");

        // A level without rewards must not empty a window that still shows unclaimed ones.
        if (_levelUpRewards.GetRewardData(level) is not { } rewards)
        {
            return;
        }

        _currentRewardData = rewards;
        SetUpItemRewards(rewards.ItemRewards);
        SetUpResourceRewards(rewards.ResourceRewards);
        Show();
    }

    public void ClaimRewards()
    {
        ClaimRewards(isDouble: false);
        Close();
    }

    public void ClaimDoubleRewards()
    {
        ClaimRewards(isDouble: true);
        Close();
    }

    /// <summary>
    /// Pays without closing the window, and does nothing when no rewards are waiting.
    /// </summary>
    public void ClaimRewards(bool isDouble)
    {
        var rewards = _currentRewardData?.ResourceRewards ?? [];
        // Cleared before paying, so a second claim finds an empty list and adds nothing.
        _currentRewardData = null;

        foreach (var (resource, amount) in rewards)
        {
            // An amount of 50 adds 50, or 100 when doubled.
            resource.Amount += isDouble ? amount * 2 : amount;
        }
    }

    protected override void OnEnable() => XPManager.LevelChanged += OnLevelChanged;

    protected override void OnDisable() => XPManager.LevelChanged -= OnLevelChanged;

    private void SetUpItemRewards(LevelUpItemRewardData[] items)
    {
        _itemRewardsObject.SetActive(items.Length > 0);
        // Copies are added under this parent, so those of the previous level have to go first.
        _itemRewardsParent.DestroyChildren();

        foreach (var (icon, text) in items)
        {
            _itemRewardTemplate.Copy(_itemRewardsParent).SetData(icon, text);
        }
    }

    private void SetUpResourceRewards(LevelUpResourceRewardData[] rewards)
    {
        _resourceRewardsObject.SetActive(rewards.Length > 0);
        _resourceRewardsParent.DestroyChildren();

        foreach (var (resource, amount) in rewards)
        {
            // The list shows the single amount; doubling happens only in ClaimRewards.
            _resourceRewardTemplate.Copy(_resourceRewardsParent).SetData(resource.Icon, $"{amount}");
        }
    }
}
