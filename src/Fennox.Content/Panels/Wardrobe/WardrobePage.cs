/*
 * Builds one page of the wardrobe: category tabs with a grid of cards each, the colour row, and a
 * preview that shows a studio's camera picture. The constructor adds the UI_CustomizationPanel
 * first, because AddTab puts its tabs and bodies under that panel's parents and AddPreview passes
 * it the presses. ItemCard runs later or now as the shared template needs it, so it relies on
 * nothing but the assets and the theme.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The character's or the tractor's page: a model to turn, and a tab of cards for each of its parts.</summary>
public sealed class WardrobePage
{
    private readonly GameAssets _assets;
    private readonly Theme _ui;
    private readonly UI_CustomizationPanel _panel;

    public WardrobePage(
        GameAssets assets,
        Window window,
        CustomizationType type,
        Studio studio,
        Sprite[] tabIcons,
        int firstTab = 0
    )
    {
        (_assets, _ui) = (assets, assets.Ui);
        // Holds the visible parts of the page, and is what the page tabs switch on and off.
        Root = window.Body.Box($"{type} page");
        // On the window's root and not the page's, so hiding the page does not switch the panel
        // off with it.
        _panel = window.Root.Add(
            new UI_CustomizationPanel
            {
                _type = type,
                _defaultOpenedTabIndex = firstTab,
                _tabButtonsParent = Root.Box("Tabs").AsCategoryTabs().AsRow(4).Transform,
                _tabBodiesParent = Root.Box("Cards").AsCards().Transform,
            }
        );

        // The names come in the order of their values and are paired with the icons by position.
        // Zip stops at the shorter of the two: with six icons, a seventh category would get no
        // tab.
        var names =
            type == CustomizationType.Player
                ? Enum.GetNames<CustomizationItemCategories>()
                : Enum.GetNames<CustomizationItemCategoriesTractor>();
        // One template serves the cards of all the tabs on this page.
        var card = Placing.UiTemplate("Item", Place.Fill(), ItemCard);
        Tabs = [.. names.Zip(tabIcons, (name, icon) => AddTab(name, icon, card))];
        ColourRow.Add(assets, Root.Box("Colours").AsColours(), Tabs);

        Preview = AddPreview(studio);
        // Turns the studio's turntable, not the preview, which merely shows the camera's picture
        // of it.
        Root.Add(
            new CustomizationCharacterRotator
            {
                CustomizationType = type,
                _character = studio.Turntable.Transform,
                _rotationResetDelay = 1.2f,
                _playerProfileOpenClose = window.Channel,
            }
        );
    }

    public SceneObject Root { get; }

    public SceneObject Preview { get; }

    /// <summary>By category. Each one's cards are in the order of the catalogue.</summary>
    public UI_CustomizationTabBody[] Tabs { get; }

    /// <summary>
    /// Makes a tab and its body under separate parents, in the same order and with the same name.
    /// Just the body is returned, since the tab reaches its component through the click handler.
    /// </summary>
    private UI_CustomizationTabBody AddTab(string name, Sprite icon, Template<UI_CustomizationItemCard> card)
    {
        var tab = _ui.Tab(_panel._tabButtonsParent.SceneObject, Place.Flex(), "", icon);
        tab.Root.Name = name;
        // The component must be added before its method can serve as the handler, so both happen
        // in one expression.
        tab.Calls(
            tab.Root.Add(
                new UI_CustomizationTabButton { _backgroundImage = tab.Face, _selectedColor = Palette.Yellow }
            ).OnClickTabButton
        );

        var body = _panel._tabBodiesParent.SceneObject.Box(name);
        var grid = _ui.ScrollGrid(body, Place.Fill(), 90, 110);
        return body.Add(
            new UI_CustomizationTabBody
            {
                _scrollOnTopOnActivate = true,
                _scrollRect = grid,
                _itemCardsParent = grid.Content,
                _itemCardTemplate = card,
            }
        );
    }

    private UI_CustomizationItemCard ItemCard(SceneObject root)
    {
        // Reaches 4 beyond the tile that covers its middle, so that just a blue rim is left to
        // see.
        var halo = _ui.Shape(root, Place.Fill(-4), _ui.Skin.Rounded, Palette.Blue);
        var tile = _ui.Tile(root, Place.Fill());
        // The tick and the lock share this corner, so they would overlap if both were shown.
        var corner = Place.TopRight(30, 30, 3, 3);
        var card = root.Add(
            new UI_CustomizationItemCard
            {
                _bgImage = tile.Require<Image>(),
                _chosenColor = Palette.Green.Lighter(0.7f),
                _cornerDecor = halo.SceneObject,
                _outlineObject = _ui.Shape(
                    tile,
                    Place.Inset(bottom: 2),
                    _ui.Skin.Frame,
                    Palette.Green
                ).SceneObject,
                _itemIcon = _ui.Icon(tile, Place.Inset(left: 8, bottom: 30, right: 8, top: 6), null),
                _displayName = _ui.Label(
                    tile,
                    Place.BottomBand(22, y: 9, left: 6, right: 6),
                    "",
                    TextLook.Body.Sized(15)
                ),
                _checkMarkObject = _ui.Icon(tile, corner, _assets.Icons.Tick).SceneObject,
                _lockedOverlay = _ui.Icon(tile, corner, _assets.Icons.Lock).SceneObject,
            }
        );
        // The click is taken by the root, so the whole card reacts, and is tied on last because
        // the handler belongs to the component made above.
        _ui.Clickable(root).Clicked.Add(card.OnClickCard);
        return card;
    }

    private SceneObject AddPreview(Studio studio)
    {
        var preview = _ui.Tile(Root, Place.Fill(), Palette.Glass).AsPreview();
        preview.Name = "Preview";
        // Passes on whether the preview is being held, so that the model can be turned during a
        // press.
        preview.Add(new PressRelay { _heldChanged = { _panel.SetRotateable } });
        preview.Add(new FittingFeel { _model = studio.Floor.Transform });
        // The studio is active just while its preview is, so a hidden page's model and camera are
        // switched off with it.
        preview.WhenShownOrHidden(studio.Root.SetActive);

        var view = preview.Box("View", Place.Inset(left: 3, bottom: 6, right: 3, top: 3));
        // Cuts off what reaches past the view; the picture below is 400 wider at either side.
        view.Add<Mask>();
        // Made before the camera's picture, so that the rays lie behind it.
        var rays = _ui.Icon(view, Place.Fill(), _ui.Skin.Rays);
        rays.Color = Palette.White with { A = 0.6f };

        // Far wider than the view, so that the picture is fitted to the height and cut at the sides.
        _ui.Icon(view, Place.Fill(sides: -400, ends: 0), new Sprite(studio.Camera.Target!));
        _ui.Label(view, Place.BottomLeft(120, 22, 10, 4), "Drag to turn", TextLook.Small.Left);
        return preview;
    }
}
