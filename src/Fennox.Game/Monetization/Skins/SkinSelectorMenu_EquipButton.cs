/*
 * Turns the selected skin's state into one button. ChangeButton picks the label, icon and
 * interactability whenever the menu's selection changes, and OnClicked goes through the same cases
 * in the same order: unlocked, video, price. Equipping and unlocking are only requested through
 * events; the subscribers must update the skin's flags before returning, because the button is
 * redrawn from them straight afterwards.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Liftgate.Ads;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The skin menu's one action: equip the selected skin, watch a video for it, or pay for it.</summary>
public sealed class SkinSelectorMenu_EquipButton : Component
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal SkinSelectorMenu _menu = null!;

    [Authored]
    internal Label _text = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Sprite _equipIcon = null!;

    [Authored]
    internal Sprite _adIcon = null!;

    private CharacterSkinSO _cachedSkin = null!;
    private IAdsService? _ads;

    public event Action<CharacterSkinSO>? SkinEquippedRequested;
    public event Action<CharacterSkinSO>? SkinUnlockedRequested;

    protected override void OnWake()
    {
        _ads = ServiceLocator.Get<IAdsService>();
        _menu.SkinSelectionChanged += ChangeButton;
        _button.Clicked.AddListener(OnClicked);
        // Gives the button a skin to show and act on even before the first selection event reaches
        // it.
        ChangeButton(SkinManager.Instance.GetEquippedSkin());
    }

    protected override void OnDestroy()
    {
        _menu.SkinSelectionChanged -= ChangeButton;
        _ads?.RewardedAdAvailabilityChanged -= FollowAdAvailability;
    }

    /// <summary>
    /// A negative price can't be paid, whatever the balance. A price of 50 passes with a balance of
    /// 50 but not 49, and a price of 0 passes with an empty balance.
    /// </summary>
    private static bool CanPayFor(CharacterSkinSO skin) =>
        skin.Price >= 0 && skin.Resource.Amount >= skin.Price;

    private void ChangeButton(CharacterSkinSO skin)
    {
        _cachedSkin = skin;
        // Dropped before any case is chosen, so that a video skin selected earlier can't switch
        // the button on or off for this one, and selecting video skins in a row leaves a single
        // subscription.
        _ads?.RewardedAdAvailabilityChanged -= FollowAdAvailability;

        // Tested first, since an unlocked skin still carries its price and video setting.
        if (skin.IsUnlocked)
        {
            Show(skin.Equipped ? "Equipped" : "Equip", _equipIcon);
            _button.Interactable = !skin.Equipped;
            return;
        }

        if (skin.AdShower)
        {
            Show("Watch Ad", _adIcon);
            _ads?.RewardedAdAvailabilityChanged += FollowAdAvailability;
            FollowAdAvailability();
            return;
        }

        if (skin.Price >= 0)
        {
            Show(skin.Price == 0 ? "FREE" : $"{skin.Price} $", skin.Resource.Icon);
        }

        _button.Interactable = CanPayFor(skin);
    }

    private void Show(string text, Sprite icon)
    {
        _text.Text = text;
        _icon.Sprite = icon;
    }

    private void FollowAdAvailability() => _button.Interactable = _ads is { IsRewardedAdAvailable: true };

    private void OnClicked()
    {
        // The local copy is what the video's callback captures, so the reward goes to the skin the
        // video was started for even if _cachedSkin changes meanwhile.
        var skin = _cachedSkin;
        if (skin.IsUnlocked)
        {
            Equip(skin);
        }
        else if (skin.AdShower)
        {
            FollowAdAvailability();
            _ads?.ShowRewardedAd(
                $"Character-Skin-Unlock;{skin.Name}",
                ERewardedPlacement.Customization,
                () => Unlock(skin),
                null
            );
        }
        else if (CanPayFor(skin))
        {
            // CanPayFor was asked again at the click, because the balance may have changed since
            // the button was drawn.
            skin.Resource.Amount -= skin.Price;
            Unlock(skin);
        }
    }

    private void Equip(CharacterSkinSO skin)
    {
        if (!skin.Equipped)
        {
            SkinEquippedRequested?.Invoke(skin);
            // The request has updated the flags by now, so this redraw shows "Equipped" and
            // disables the button.
            ChangeButton(skin);
        }
    }

    private void Unlock(CharacterSkinSO skin)
    {
        SkinUnlockedRequested?.Invoke(skin);
        ChangeButton(skin);
    }
}
