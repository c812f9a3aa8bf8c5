/*
 * Builds one card per skin on waking and sends every selection, by click or on opening, through
 * ChangeSelection, which swaps the preview model, moves the mark and announces the skin. The equip
 * button only raises requests; they are wired here to SkinManager, which changes the record.
 */
using Fennox.Engine.Scenes;
using VelmorGames.Monetization;

namespace Fennox.Monetization;

/// <summary>A card for each skin, with a preview of the selected one.</summary>
public sealed class SkinSelectorMenu : Component
{
    [Authored]
    internal UI3DRenderer _3dUiRenderer = null!;

    [Authored]
    internal Transform _buttonsHolder = null!;

    [Authored]
    internal Template<SkinSelectorMenu_Button> _skinButton = null!;

    [Authored]
    internal SkinSelectorMenu_EquipButton _equipButton = null!;

    private readonly List<SkinSelectorMenu_Button> _skinButtons = [];

    public event Action<CharacterSkinSO>? SkinSelectionChanged;

    protected override void OnWake()
    {
        foreach (var skin in SkinManager.Instance.Skins)
        {
            var card = _skinButton.Copy(_buttonsHolder);
            card.Initialize(skin);
            card.Selected += ChangeSelection;
            _skinButtons.Add(card);
        }

        _equipButton.SkinEquippedRequested += SkinManager.Instance.SetSkinEquipped;
        _equipButton.SkinUnlockedRequested += SkinManager.Instance.SetSkinUnlocked;
    }

    /// <summary>
    /// Each opening starts from the worn skin, whatever was selected last. It relies on the cards
    /// made in OnWake.
    /// </summary>
    protected override void OnEnable()
    {
        var worn = SkinManager.Instance.GetEquippedSkin();
        if (_skinButtons.Find(card => card.Skin == worn) is { } wornCard)
        {
            ChangeSelection(wornCard);
        }
    }

    protected override void OnDisable() => _3dUiRenderer.ClearRenderObject();

    private void ChangeSelection(SkinSelectorMenu_Button selected)
    {
        _3dUiRenderer.SetRenderObject(selected.Skin.TemplateObject);
        // Setting each card by comparison clears the old mark and sets the new one in a single
        // pass.
        _skinButtons.ForEach(card => card.IsSelected = card == selected);
        SkinSelectionChanged?.Invoke(selected.Skin);
    }
}
