/*
 * Shows one colour variant of an item and handles its press, its unlocking by video and its
 * selected look. A click runs both ChooseColor and UnlockColor, and the unlocked state decides
 * which one acts. Picking a colour raises ChoseColor for the panel, which saves the choice, and
 * then goes through the item's controller to the static ColorChose event, which comes back to the
 * cards as UpdateStatus. Initialize must run before any of this, since it sets the item and
 * variant that the handlers read.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Orvella.Liftgate.Ads;

namespace Fennox.Monetization;

/// <summary>One colour of an item: a press picks it, after a video if it is still locked.</summary>
public sealed class UI_CustomizationColorCard : Component
{
    [Authored]
    internal Image _backgroundImage = null!;

    [Authored]
    internal Image _image = null!;

    /// <summary>The badge of a locked colour.</summary>
    [Authored]
    internal SceneObject _adImageObject = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Image _buttonIcon = null!;

    [Authored]
    internal Sprite _adIcon = null!;

    [Authored]
    internal Sprite _lockIcon = null!;

    [Authored]
    internal Color _unselectedColor = Color.White;

    [Authored]
    internal Color _selectedColor = Color.White;

    private CustomizationItemSO_Base _skinItemSO = null!;
    private CustomizationItemSO_Base.ColorData _colorVariantSO = null!;

    public event Action<UI_CustomizationColorCard>? ChoseColor;

    public CustomizationColorData? Data { get; private set; }

    public void Initialize(
        CustomizationColorData data,
        CustomizationItemSO_Base.ColorData variant,
        CustomizationItemSO_Base item
    )
    {
        Data = data;
        _colorVariantSO = variant;
        _skinItemSO = item;
        SetupCard(data);
    }

    /// <summary>
    /// Runs for a purchase of any item, hence the first test. Until its item is bought the card
    /// shows the lock and can't be pressed, even if the colour itself is unlocked.
    /// </summary>
    public void UpdateButtonStatus(CustomizationItemSO_Base item)
    {
        if (item != _skinItemSO)
        {
            return;
        }

        var isBought = item.IsBought();
        _buttonIcon.Sprite = isBought ? _adIcon : _lockIcon;
        _button.Interactable = isBought;
    }

    /// <summary>
    /// Acts only for an unlocked colour of a bought item, and so does nothing on the click that
    /// asks for the video.
    /// </summary>
    public void ChooseColor()
    {
        if (CheckedData() is not { } data || !data.IsUnlocked() || !_skinItemSO.IsBought())
        {
            return;
        }

        ChoseColor?.Invoke(this);
        CustomizationManager
            .RequireController(_skinItemSO.CustomizationType)
            .ChooseColor(_skinItemSO, _colorVariantSO.Color);
    }

    public void UnlockColor()
    {
        if (CheckedData() is not { } data || data.IsUnlocked())
        {
            return;
        }

        // The colour's save key serves as the caller id of the request, and the colour stays
        // locked until Reward runs.
        FennoxRewardedsManager.Instance.ShowRewardedVideo(
            data.SaveKey,
            ERewardedPlacement.Customization,
            Reward,
            null
        );

        void Reward()
        {
            // Has to come before ChooseColor, which turns away a colour that is still locked.
            data.Unlock();
            _adImageObject.SetActive(false);
            ChooseColor();
        }
    }

    /// <summary>
    /// Every card hears every pick, so a card of the same item with another colour drops its mark
    /// here.
    /// </summary>
    public void UpdateStatus(CustomizationItemSO_Base item, Color color)
    {
        if (item == _skinItemSO)
        {
            _backgroundImage.Color = color.Matches(_colorVariantSO.Color) ? _selectedColor : _unselectedColor;
        }
    }

    public void ToggleSaveData(bool isChosen) => Data?.ToggleChoose(isChosen);

    protected override void OnWake()
    {
        CustomizationManager.ColorChose += UpdateStatus;
        CustomizationManager.SkinBought += UpdateButtonStatus;
        _button.Clicked.AddListener(ChooseColor);
        _button.Clicked.AddListener(UnlockColor);
    }

    /// <summary>
    /// Both events are static and would keep a removed card subscribed.
    /// </summary>
    protected override void OnDestroy()
    {
        CustomizationManager.ColorChose -= UpdateStatus;
        CustomizationManager.SkinBought -= UpdateButtonStatus;
    }

    private void SetupCard(CustomizationColorData data)
    {
        _image.Color = _colorVariantSO.DisplayColor;
        _adImageObject.SetActive(!data.IsUnlocked());
        UpdateButtonStatus(_skinItemSO);
        // Sends the saved colour to the models again. The panel subscribes to ChoseColor only
        // after Initialize, so this replay doesn't rewrite the saved flags.
        if (data.IsChosen())
        {
            ChooseColor();
        }

        // Needed even after the replay above, because a card whose colour isn't the saved choice
        // gets its background only from here.
        UpdateStatus(_skinItemSO, _skinItemSO.GetChosenColor());
    }

    private CustomizationColorData? CheckedData()
    {
        if (Data is null)
        {
            VelmorLogger.LogMessage("Color data is null", this);
        }

        return Data;
    }
}
