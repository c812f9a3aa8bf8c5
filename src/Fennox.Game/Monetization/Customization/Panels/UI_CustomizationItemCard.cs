using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Shows one item, and previews it when pressed.</summary>
/// <remarks>
/// The card of an equipped item announces it whenever the card is built, shown or hidden. That dresses the
/// models and undoes previews. Cards run late, so that the rest of a panel is listening by then.
/// </remarks>
[RunOrder(1)]
public sealed class UI_CustomizationItemCard : Component
{
    [Authored]
    internal Image _itemIcon = null!;

    [Authored]
    internal Label _displayName = null!;

    [Authored]
    internal Image _bgImage = null!;

    /// <summary>Marks the card that is being previewed.</summary>
    [Authored]
    internal SceneObject _cornerDecor = null!;

    [Authored]
    internal SceneObject _outlineObject = null!;

    [Authored]
    internal SceneObject _lockedOverlay = null!;

    [Authored]
    internal SceneObject _checkMarkObject = null!;

    [Authored]
    internal Color _chosenColor = Color.White;

    [Authored]
    internal Color _normalColor = Color.White;

    private CustomizationControllerBase _customizationController = null!;

    public CustomizationItemSO_Base? ItemSO { get; private set; }

    private bool IsChosen => ItemSO is not null && _customizationController.IsChosen(ItemSO);

    public void Initialize(CustomizationItemSO_Base item)
    {
        if (item.ItemPrice.IsFree && !item.IsBought())
        {
            item.Buy();
        }

        ItemSO = item;
        _customizationController = CustomizationManager.RequireController(item.CustomizationType);
        _itemIcon.Sprite = item.ItemIcon;
        _displayName.Text = item.DisplayName;

        UpdateSelectedStatus(false);
        Refresh();
        AnnounceIfChosen();
    }

    public void Choose()
    {
        if (ItemSO is not null)
        {
            _customizationController.ChooseSkin(ItemSO);
            UpdateChosenStatus(ItemSO);
        }
    }

    public void OnClickCard()
    {
        if (ItemSO is not null)
        {
            _customizationController.SelectSkin(ItemSO);
            _customizationController.UpdateLastSelectedCard(this);
        }
    }

    /// <summary>Follows the card's own item, whichever item was equipped.</summary>
    public void UpdateChosenStatus(CustomizationItemSO_Base item)
    {
        var isChosen = IsChosen;
        _checkMarkObject.SetActive(isChosen);
        _outlineObject.SetActive(isChosen);
        _bgImage.Color = isChosen ? _chosenColor : _normalColor;
    }

    public void UpdateLockedStatus(CustomizationItemSO_Base item)
    {
        if (item == ItemSO)
        {
            _lockedOverlay.SetActive(!item.IsBought());
        }
    }

    public void UpdateSelectedStatus(bool isSelected) => _cornerDecor.SetActive(isSelected);

    protected override void OnWake()
    {
        CustomizationManager.SkinChose += UpdateChosenStatus;
        CustomizationManager.SkinBought += UpdateLockedStatus;
    }

    protected override void OnEnable()
    {
        // A card that has never been shown has not heard of purchases made in the shop.
        Refresh();
        AnnounceIfChosen();
    }

    protected override void OnDisable()
    {
        // While a level is torn down, whatever the listeners spawned would be left over in the next one.
        if (!SceneObject.IsDying)
        {
            AnnounceIfChosen();
        }
    }

    protected override void OnDestroy()
    {
        CustomizationManager.SkinChose -= UpdateChosenStatus;
        CustomizationManager.SkinBought -= UpdateLockedStatus;
    }

    private void Refresh()
    {
        if (ItemSO is not null)
        {
            UpdateChosenStatus(ItemSO);
            UpdateLockedStatus(ItemSO);
        }
    }

    private void AnnounceIfChosen()
    {
        if (IsChosen)
        {
            OnClickCard();
            Choose();
        }
    }
}
