/*
 * Offers the previewed item at its price and carries out the purchase. A preview arrives through
 * CustomizationManager.SkinSelect, and UpdateState stores the item and shows the matching button.
 * The select, resource and shop buttons and a rewarded video all lead to SelectButtonMethod, which
 * equips an owned item and sends an unowned one to HandlePurchase. Purchases completed with a
 * resource or with videos end in ProcessPurchase, which buys, equips and redraws in that order.
 * Progress towards a price in videos is kept in the global save database under the item's Id.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Buys or equips the item that was previewed last, showing the button that suits its price.</summary>
public sealed class UI_CustomizationSelectButton : Component
{
    /// <summary>
    /// The item's Id fills the placeholder, so each Id has its own count of watched videos.
    /// </summary>
    private const string SaveKeyFormat = "customization-item-data-{0}";

    /// <summary>The first is also the one shown for an item that is owned.</summary>
    [Authored]
    internal SelectButtonStates[] _states = [];

    [Authored]
    internal Button _selectButton = null!;

    [Authored]
    internal SceneObject _selectedOverlay = null!;

    [Authored]
    internal Label _selectButtonText = null!;

    [Authored]
    internal Button _resourceButton = null!;

    [Authored]
    internal Label _resourceButtonText = null!;

    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal UI_RewardedAdButton _adButton = null!;

    [Authored]
    internal OpenCloseEventSO _playerProfileOpenCloseSO = null!;

    [Authored]
    internal OpenCloseEventSO _shopOpenClose = null!;

    [Authored]
    internal Button _shopButton = null!;

    /// <summary>
    /// Null until the first preview arrives; until then SelectButtonMethod returns without doing
    /// anything.
    /// </summary>
    private CustomizationItemSO_Base? _itemSO;

    public void UpdateState(CustomizationItemSO_Base item)
    {
        _itemSO = item;

        var isBought = item.IsBought();
        foreach (var (index, state) in _states.Index())
        {
            // An owned item shows entry 0 whatever its price was. An unowned one shows the entries
            // whose PriceType equals its own, so a Resource item turns on the Resource parent and
            // turns the others off.
            state.Parent.SetActive(isBought ? index == 0 : state.PriceType == item.ItemPrice.ItemPriceType);
        }

        // An owned item is set up as Free, because that case is the one that tells equipped from
        // merely owned.
        SetupButton(item, isBought ? CustomizationItemPriceTypes.Free : item.ItemPrice.ItemPriceType);
    }

    /// <summary>Answers a press of the select, resource or shop button, and a video that paid out.</summary>
    public void SelectButtonMethod()
    {
        if (_itemSO is not { } item)
        {
            return;
        }

        CustomizationManager.InvokeSkinSelect(item);
        if (item.IsBought())
        {
            ChooseSkin(item);
        }
        else
        {
            HandlePurchase(item);
        }

        // Redraws after every outcome, including a video that counted but did not yet unlock the
        // item. While a premium purchase waits for confirmation the item is still drawn as
        // unowned, and ProcessPurchase redraws it later.
        UpdateState(item);
    }

    protected override void OnWake()
    {
        CustomizationManager.SkinSelect += UpdateState;
        _selectButton.Clicked.AddListener(SelectButtonMethod);
        _resourceButton.Clicked.AddListener(SelectButtonMethod);
        _shopButton.Clicked.AddListener(SelectButtonMethod);
        _adButton.OnAdSuccess.AddListener(SelectButtonMethod);
    }

    protected override void OnDestroy()
    {
        // CustomizationManager's event outlives this component, so a handler left on it would go
        // on being called after the destruction.
        CustomizationManager.SkinSelect -= UpdateState;
        _adButton.OnAdSuccess.RemoveListener(SelectButtonMethod);
    }

    private static CustomizationControllerBase ControllerOf(CustomizationItemSO_Base item) =>
        CustomizationManager.RequireController(item.CustomizationType);

    private static void ChooseSkin(CustomizationItemSO_Base item) => ControllerOf(item).ChooseSkin(item);

    private void SetupButton(CustomizationItemSO_Base item, CustomizationItemPriceTypes priceType)
    {
        switch (priceType)
        {
            case CustomizationItemPriceTypes.Free:
                var isChosen = ControllerOf(item).IsChosen(item);
                // The equipped item cannot be pressed again; its button reads SELECTED under the
                // overlay.
                _selectButton.Interactable = !isChosen;
                _selectButtonText.Text = isChosen ? "SELECTED" : "SELECT";
                _selectedOverlay.SetActive(isChosen);
                break;
            case CustomizationItemPriceTypes.Resource:
                _resourceIcon.Sprite = item.ItemPrice.Resource?.Icon;
                _resourceButtonText.Text = $"{item.ItemPrice.Price}";
                break;
            case CustomizationItemPriceTypes.Ad:
                _adButton.SetCallerId(item.Id);
                break;
        }
    }

    private void HandlePurchase(CustomizationItemSO_Base item)
    {
        switch (item.ItemPrice.ItemPriceType)
        {
            case CustomizationItemPriceTypes.Free:
                item.Buy();
                break;
            // The pattern also unwraps the resource, so BuySkinWithResource can rely on it not
            // being null.
            case CustomizationItemPriceTypes.Resource when item.ItemPrice.Resource is { } resource:
                BuySkinWithResource(item, resource);
                break;
            case CustomizationItemPriceTypes.Ad:
                HandleAdPurchase(item);
                break;
            case CustomizationItemPriceTypes.Shop:
                OpenShop();
                break;
        }
    }

    private void BuySkinWithResource(CustomizationItemSO_Base item, Resource resource)
    {
        if (!item.ItemPrice.CanAfford)
        {
            ToastMessageManager.ToastMessage($"Not Enough {resource.DisplayName}", Transform.Position.XY);
            return;
        }

        // Premium currency leaves the method here, before the subtraction below, or the price
        // would be taken twice. The purchase is completed by the callback handed to the dialog.
        if (resource.IsPremiumCurrency)
        {
            // The dialog takes the price itself.
            ConfirmationPanel.Instance.SendRequest(
                resource,
                item.ItemPrice.Price,
                item,
                () => ProcessPurchase(item)
            );
            return;
        }

        resource.Amount -= item.ItemPrice.Price;
        ProcessPurchase(item);
    }

    private void HandleAdPurchase(CustomizationItemSO_Base item)
    {
        var key = string.Format(SaveKeyFormat, item.Id);
        var progress =
            SaveManager.Download<CustomizationItemProgressData>(key, SaveManager.GlobalDatabase) ?? new();

        // One paid-out video adds one. With an AdCount of 3, a stored count of 2 becomes 3 and the
        // item is bought; a stored 1 becomes 2 and only the progress is saved.
        progress.ProgressCount++;
        // Saved before the comparison, so that videos watched towards an unfinished price still
        // count later.
        SaveManager.Upload(key, progress, SaveManager.GlobalDatabase);
        if (progress.ProgressCount >= item.ItemPrice.AdCount)
        {
            ProcessPurchase(item);
        }
    }

    private void OpenShop()
    {
        // Only switches screens: nothing is bought here, and the item stays previewed.
        _playerProfileOpenCloseSO.RaiseOnClose();
        _shopOpenClose.RaiseOnOpen();
    }

    private void ProcessPurchase(CustomizationItemSO_Base item)
    {
        // Ownership comes first, since UpdateState reads IsBought and then IsChosen to draw the
        // button as SELECTED.
        item.Buy();
        ChooseSkin(item);
        UpdateState(item);
    }

    /// <summary>The object that holds the button for one kind of price.</summary>
    public sealed record SelectButtonStates(CustomizationItemPriceTypes PriceType, SceneObject Parent);
}
