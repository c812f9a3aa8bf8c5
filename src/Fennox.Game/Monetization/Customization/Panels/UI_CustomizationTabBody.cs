/*
 * Fills one tab with a card for each item of its category, and passes on equip and preview events
 * that concern those items. Initialize stores the type and category, replaces the cards and can be
 * run again, which is how InitializeGenderParam rebuilds the tab for another body. The global
 * events from CustomizationManager are filtered against the current item list before ChosenItem or
 * the tab's own events change.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>The cards of one category, which for the character are those that fit the current body.</summary>
public sealed class UI_CustomizationTabBody : Component
{
    private const float ScrolledToTop = 1f;

    [Authored]
    internal bool _scrollOnTopOnActivate;

    [Authored]
    internal ScrollView? _scrollRect;

    [Authored]
    internal Transform _itemCardsParent = null!;

    [Authored]
    internal Template<UI_CustomizationItemCard> _itemCardTemplate = null!;

    private readonly List<UI_CustomizationItemCard> _spawnedCards = [];
    /// <summary>
    /// Doubles as the filter for the forwarded events, so it is set before the cards are built: the
    /// card of an equipped item announces it while it is being initialized.
    /// </summary>
    private List<CustomizationItemSO_Base> _items = [];
    private CustomizationType _customizationType;
    private int _categoryIndex;

    public event Action<CustomizationItemSO_Base>? ActiveTabSkinChose;
    public event Action<CustomizationItemSO_Base>? ActiveTabSkinSelect;

    /// <summary>The item of this tab that was equipped last.</summary>
    public CustomizationItemSO_Base? ChosenItem { get; private set; }

    public void Initialize(CustomizationType type, int categoryIndex)
    {
        _customizationType = type;
        _categoryIndex = categoryIndex;
        // Old cards go first, or a second Initialize would list the items twice.
        _spawnedCards.DiscardAll();

        var controller = CustomizationManager.RequireController(type);
        // The gender is read from the controller, which must therefore hold the new one before a
        // rebuild starts.
        _items = controller is CustomizationPlayer player
            ? player.GetItemsByCategoryAndGender(categoryIndex, player.Gender)
            : controller.GetItemsByCategory(categoryIndex);

        foreach (var item in _items)
        {
            var card = _itemCardTemplate.Copy(_itemCardsParent);
            card.Initialize(item);
            _spawnedCards.Add(card);
        }
    }

    public void InitializeGenderParam(GenderEnum gender) => Initialize(_customizationType, _categoryIndex);

    public void ChangeStatus(bool active)
    {
        SceneObject.SetActive(active);
        if (active && _scrollOnTopOnActivate)
        {
            _scrollRect?.VerticalPosition = ScrolledToTop;
        }
    }

    protected override void OnWake()
    {
        CustomizationManager.SkinChose += ForwardChoice;
        CustomizationManager.SkinSelect += ForwardPreview;
    }

    protected override void OnDestroy()
    {
        CustomizationManager.SkinChose -= ForwardChoice;
        CustomizationManager.SkinSelect -= ForwardPreview;
    }

    private void ForwardChoice(CustomizationItemSO_Base item)
    {
        // CustomizationManager reports items of other tabs too; those leave ChosenItem as it was.
        if (_items.Contains(item))
        {
            ChosenItem = item;
            ActiveTabSkinChose?.Invoke(item);
        }
    }

    private void ForwardPreview(CustomizationItemSO_Base item)
    {
        if (_items.Contains(item))
        {
            ActiveTabSkinSelect?.Invoke(item);
        }
    }
}
