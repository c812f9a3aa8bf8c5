/*
 * Binds one reward to its cell and handles the press on the claim button. Setup stores the item
 * and draws it; Claim pays through the item, raises the shared update event and redraws. The cell
 * does not listen to that event itself, so a purchase or unlock elsewhere shows after the next
 * Setup.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>One reward cell of the pass screen, which offers the claim once its row is unlocked and its tier owned.</summary>
public sealed class BattlePass_Item : Component
{
    [Authored]
    internal GameEvent _requestItemDataUpdate = null!;

    [Authored]
    internal Label _name = null!;

    [Authored]
    internal Image _frameImage = null!;

    [Authored]
    internal Image _itemIcon = null!;

    [Authored]
    internal SceneObject _claimButtonParent = null!;

    [Authored]
    internal SceneObject _claimedParent = null!;

    [Authored]
    internal SceneObject _lockImage = null!;

    [Authored]
    internal SceneObject _blockedOverlay = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal string _audioId = "";

    public Button ClaimButton => _claimButton;
    public BattlePass_ItemSO? Item { get; private set; }
    public bool IsUnlocked => Item is { IsUnlocked: true };

    public void Setup(BattlePass_ItemSO item)
    {
        Item = item;
        _name.Text = item.Reward is BattlePass_RewardResource reward
            ? $"{reward.GetFirstResourceAmount()}$"
            : "";
        _frameImage.Sprite = item.FrameImage;
        _itemIcon.Sprite = item.RewardIcon;
        UpdateVisual(item);
    }

    protected override void OnWake() => _claimButton.Clicked.AddListener(Claim);

    private void Claim()
    {
        // Ownership of the tier is tested here because the item's own Claim does not look at it.
        // The pattern also turns away a press before Setup, when there is no item.
        if (Item is not { IsClaimable: true } item)
        {
            return;
        }

        item.Claim();
        // Raised after the claim is saved, so that the notifier no longer counts this reward.
        _requestItemDataUpdate.Raise();
        UpdateVisual(item);
        PlayEffects();
    }

    private void UpdateVisual(BattlePass_ItemSO item)
    {
        // The overlay follows the row and the lock follows the tier. An unlocked row of an unowned
        // tier shows the lock without the overlay, and the claim button needs both cleared.
        _blockedOverlay.SetActive(!item.IsUnlocked);
        _lockImage.SetActive(!item.IsBought());
        _claimButtonParent.SetActive(item.IsClaimable);
        _claimedParent.SetActive(item.IsClaimed());
    }

    private void PlayEffects()
    {
        if (_audioId.Length > 0)
        {
            AudioManager.Play(_audioId);
        }
    }
}
