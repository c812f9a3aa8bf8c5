/*
 * Ties one card to a skin: Initialize stores it and shows its icon, a click hands the card itself
 * to Selected, and the menu answers through IsSelected. The mark's active state is the only store
 * of that selection.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>The card of one skin.</summary>
public sealed class SkinSelectorMenu_Button : Component
{
    [Authored]
    internal SceneObject _selectionMark = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Image _icon = null!;

    public event Action<SkinSelectorMenu_Button>? Selected;

    public CharacterSkinSO Skin { get; private set; } = null!;

    public bool IsSelected
    {
        get => _selectionMark.IsActiveSelf;
        set => _selectionMark.SetActive(value);
    }

    public void Initialize(CharacterSkinSO skin)
    {
        Skin = skin;
        _icon.Sprite = skin.Icon;
    }

    protected override void OnWake() => _button.Clicked.AddListener(() => Selected?.Invoke(this));
}
