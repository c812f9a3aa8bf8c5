/*
 * Opens when a purchase is requested, shows the item's name and price, and keeps the requester's
 * action until the player decides. Buying runs that action and then closes the panel, while
 * closing alone drops it.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Asks before an item is bought on request; taking the price is up to the requester's action.</summary>
public sealed class CustomizationConfirmationMenu : Component
{
    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal Button _buyButton = null!;

    [Authored]
    internal Button _closeButton = null!;

    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal Label _descriptionText = null!;

    [Authored]
    internal string _descriptionTemplate = "Are you sure you want to buy {0}?";

    private Action? _buyAction;

    public void Initialize(CustomizationItemSO_Base item, Action? buyAction)
    {
        _panel.SetActive(true);
        _buyAction = buyAction;
        _descriptionText.Text = string.Format(_descriptionTemplate, item.DisplayName);
        _resourceIcon.Sprite = item.ItemPrice.Resource?.Icon;
        _amountText.Text = $"{item.ItemPrice.Price}";
        // Checked once, on opening. With a price of 300, an amount of 300 enables the button and
        // 299 does not; an item without a resource leaves it disabled.
        _buyButton.Interactable = item.ItemPrice.CanAfford;
    }

    public void BuyMethod()
    {
        // Must come before closing, which clears the action.
        _buyAction?.Invoke();
        CloseMethod();
    }

    public void CloseMethod()
    {
        // Forgetting the action keeps a later click from repeating an old purchase.
        _buyAction = null;
        _descriptionText.Text = "";
        _amountText.Text = "";
        _resourceIcon.Sprite = null;
        _panel.SetActive(false);
    }

    protected override void OnWake()
    {
        CustomizationManager.SkinBuyRequested += Initialize;
        _buyButton.Clicked.AddListener(BuyMethod);
        _closeButton.Clicked.AddListener(CloseMethod);
    }

    protected override void OnDestroy() => CustomizationManager.SkinBuyRequested -= Initialize;
}
