/*
 * Builds a row of colour cards for one item and moves them between a folded and an unfolded
 * container. SetupColors is the way in: it runs when a tab body previews or equips an item, and
 * when a tab is selected that has a chosen item. It replaces the old cards, folds the row and
 * fills it anew. Arrange alone switches between the two layouts, and UpdateColorSaveData keeps the
 * saved choice to one card.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Offers the colours of the item that was previewed or equipped last, as a short row that can be unfolded.</summary>
public sealed class UI_CustomizationColorPanel : Component
{
    private const float IconTurnDegrees = 90f;

    [Authored]
    internal Transform _collapsedColorObjectsParent = null!;

    [Authored]
    internal Transform _expandedColorObjectsParent = null!;

    [Authored]
    internal SceneObject _scrollViewObject = null!;

    [Authored]
    internal Button _expandButton = null!;

    [Authored]
    internal Transform _expandIcon = null!;

    [Authored]
    internal Template<UI_CustomizationColorCard> _colorCardTemplate = null!;

    /// <summary>In tab order.</summary>
    [Authored]
    internal UI_CustomizationTabBody[] _tabs = [];

    /// <summary>How many cards show while the row is folded.</summary>
    [Authored]
    internal int _minAmount;

    private readonly List<UI_CustomizationColorCard> _spawnedColors = [];
    private bool _expanded;

    public void SetupColors(CustomizationItemSO_Base item)
    {
        _spawnedColors.ForEach(card => card.ChoseColor -= UpdateColorSaveData);
        // Comes before Arrange, which would otherwise move the old cards too, and before the loop
        // below, which takes the list's count as the index of the next card.
        _spawnedColors.DiscardAll();
        Arrange(expanded: false);
        // With a minimum of 4 and 6 colours, the button appears and cards 0 to 3 show while 4 and
        // 5 wait. With 4 colours there is nothing to unfold and the button is hidden.
        _expandButton.SceneObject.SetActive(item.ColorDatas.Count > _minAmount);

        // Pairs saved data and variant by position, so both lists must have the same order;
        // entries beyond the shorter list get no card.
        foreach (var (data, variant) in item.ColorDatas.Zip(item.ItemColorVariantsList))
        {
            var card = _colorCardTemplate.Copy(_collapsedColorObjectsParent);
            card.Initialize(data, variant, item);
            card.ChoseColor += UpdateColorSaveData;
            card.SceneObject.SetActive(_spawnedColors.Count < _minAmount);
            _spawnedColors.Add(card);
        }
    }

    public void SetupColorsIntParam(int tabIndex)
    {
        // An index without a tab, or a tab without a chosen item, leaves the present cards in
        // place.
        if (_tabs.ElementAtOrDefault(tabIndex)?.ChosenItem is { } item)
        {
            SetupColors(item);
        }
    }

    public void ShrinkExpandToggle()
    {
        if (_spawnedColors.Count > 0)
        {
            Arrange(!_expanded);
        }
    }

    /// <summary>
    /// Writes the flag of every card, true for the chosen one and false for the rest, so the
    /// earlier choice is cleared in the same pass.
    /// </summary>
    public void UpdateColorSaveData(UI_CustomizationColorCard chosen) =>
        _spawnedColors.ForEach(card => card.ToggleSaveData(card == chosen));

    protected override void OnWake()
    {
        CustomizationManager.TabSelected += SetupColorsIntParam;
        _expandButton.Clicked.AddListener(ShrinkExpandToggle);
        foreach (var tab in _tabs)
        {
            tab.ActiveTabSkinSelect += SetupColors;
            tab.ActiveTabSkinChose += SetupColors;
        }
    }

    protected override void OnDestroy()
    {
        CustomizationManager.TabSelected -= SetupColorsIntParam;
        foreach (var tab in _tabs)
        {
            tab.ActiveTabSkinSelect -= SetupColors;
            tab.ActiveTabSkinChose -= SetupColors;
        }
    }

    /// <summary>
    /// Cards are moved, not copied, so their state and subscriptions survive folding. When folded,
    /// only those with an index below the minimum stay active; when unfolded, all do.
    /// </summary>
    private void Arrange(bool expanded)
    {
        _expanded = expanded;
        _expandIcon.LocalEuler = new Vector3(0f, 0f, expanded ? IconTurnDegrees : -IconTurnDegrees);
        _scrollViewObject.SetActive(expanded);
        _collapsedColorObjectsParent.SceneObject.SetActive(!expanded);

        var parent = expanded ? _expandedColorObjectsParent : _collapsedColorObjectsParent;
        foreach (var (index, card) in _spawnedColors.Index())
        {
            card.Transform.SetParent(parent, keepWorldPlacement: false);
            card.SceneObject.SetActive(expanded || index < _minAmount);
        }
    }
}
