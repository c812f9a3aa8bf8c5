/*
 * Builds the widget tree of the character panel in code and exposes its parts, so that tests can
 * click them and read them. The constructor makes the hidden window with its tabs first, then the
 * select, colour and gender parts inside it, and finally the palette, the bodies and the gender
 * swapper outside it. The order matters where one part takes another: the colour panel needs the
 * tabs, and the swapper needs both bodies. The static helpers each assemble one component with the
 * child objects it refers to, and cards are handed over as templates, so they appear only when the
 * panels make them.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

/// <summary>A closed character panel with hair and beard tabs, and a previewing model for each body.</summary>
internal sealed class CustomizationScreen
{
    /// <summary>
    /// The caller supplies the root and has to run frames afterwards, since nothing here advances
    /// the scene.
    /// </summary>
    public CustomizationScreen(SceneObject root)
    {
        Window = root.UiChild("Window").Hidden();
        var buttons = Window.UiChild("Tabs");
        var bodies = Window.UiChild("Bodies");
        // The panel below receives the two parent transforms and not these arrays, so a tab
        // belongs to it by sitting under the right parent.
        TabButtons = [TabButton(buttons), TabButton(buttons)];
        Tabs = [TabBody(bodies), TabBody(bodies)];
        Panel = root.Add(
            new UI_CustomizationPanel
            {
                _tabButtonsParent = buttons.Transform,
                _tabBodiesParent = bodies.Transform,
            }
        );
        Select = SelectButton(Window.UiChild("Select"));
        // ColorPanel reads the Tabs property, so it has to run after Tabs is assigned; earlier it
        // would pass on null.
        Colors = ColorPanel(Window.UiChild("Colours"));
        Genders = GendersBox(Window.UiChild("Genders"));
        // The palette hangs from the root and not from Window, so hiding the window does not hide
        // it.
        Palette = SkinPanel(root.UiChild("Palette"));
        Skin = root.Add(
            new CustomizationCharacterSkinColorChanger { _maleMaterial = new(), _femaleMaterial = new() }
        );

        // Body returns the hair renderer, and the swapper gets at the whole body through that
        // renderer's SceneObject. Both must exist before the swapper is made.
        MaleHair = Body(root, GenderEnum.Male);
        FemaleHair = Body(root, GenderEnum.Female);
        root.Add(
            new CustomizationGenderSwapper
            {
                _genderComponents =
                [
                    new(GenderEnum.Male, MaleHair.SceneObject),
                    new(GenderEnum.Female, FemaleHair.SceneObject),
                ],
            }
        );
    }

    public SceneObject Window { get; }
    public UI_CustomizationPanel Panel { get; }
    public UI_CustomizationTabButton[] TabButtons { get; }
    public UI_CustomizationTabBody[] Tabs { get; }
    public UI_CustomizationSelectButton Select { get; }
    public UI_CustomizationColorPanel Colors { get; }
    public UI_CustomizationGenderChooseButton[] Genders { get; }
    public CustomizationCharacterSkinColorPanel Palette { get; }
    public CustomizationCharacterSkinColorChanger Skin { get; }
    public MeshRenderer MaleHair { get; }
    public MeshRenderer FemaleHair { get; }

    /// <summary>
    /// The window is searched again on every read, so read this after a change instead of keeping
    /// an earlier list.
    /// </summary>
    public List<UI_CustomizationItemCard> ShownCards => Window.GetAllInChildren<UI_CustomizationItemCard>();
    public List<UI_CustomizationColorCard> ShownColors =>
        Window.GetAllInChildren<UI_CustomizationColorCard>();

    /// <summary>
    /// Single throws when the item has no card or has two, so using this also checks that the item
    /// is presented exactly once.
    /// </summary>
    public UI_CustomizationItemCard CardOf(CustomizationItemSO_Base item) =>
        ShownCards.Single(card => card.ItemSO == item);

    /// <summary>
    /// Gives the component a child object of its own, named after its type. Two calls with Image on
    /// one card therefore make two children called "Image", and neither component shares an object
    /// with the other.
    /// </summary>
    private static T Widget<T>(SceneObject parent)
        where T : Component, new() => parent.UiChild(typeof(T).Name).Add(new T());

    /// <summary>
    /// Puts the renderer and the appearance changer on the same hidden object and maps mesh
    /// category 0 to that renderer. Items of other categories have no renderer on this body.
    /// </summary>
    private static MeshRenderer Body(SceneObject parent, GenderEnum gender)
    {
        var body = parent.Child($"{gender}").Hidden();
        var hair = body.Add(new MeshRenderer());
        body.Add(
            new CustomizationAppearanceChanger
            {
                _gender = gender,
                _canPreview = true,
                _meshCategories = [new(0, hair)],
            }
        );
        return hair;
    }

    /// <summary>
    /// The background is created while the initializer runs, which is before Add, so the component
    /// already has its reference when it is attached. The other helpers rely on the same order.
    /// </summary>
    private static UI_CustomizationTabButton TabButton(SceneObject parent)
    {
        var tab = parent.UiChild("Tab");
        return tab.Add(new UI_CustomizationTabButton { _backgroundImage = Widget<Image>(tab) });
    }

    /// <summary>
    /// The body serves as the parent of its own cards. ItemCard is passed as a method and not
    /// called here, so each card made from the template gets its own set of widgets.
    /// </summary>
    private static UI_CustomizationTabBody TabBody(SceneObject parent)
    {
        var body = parent.UiChild("Body");
        return body.Add(
            new UI_CustomizationTabBody
            {
                _itemCardsParent = body.Transform,
                _itemCardTemplate = new("Card", ItemCard),
            }
        );
    }

    /// <summary>
    /// Every decoration is a separate child, so a test can read the outline, lock and check mark of
    /// one card independently.
    /// </summary>
    private static UI_CustomizationItemCard ItemCard(SceneObject card) =>
        card.Add(
            new UI_CustomizationItemCard
            {
                _itemIcon = Widget<Image>(card),
                _displayName = Widget<Label>(card),
                _bgImage = Widget<Image>(card),
                _cornerDecor = card.UiChild("Corner"),
                _outlineObject = card.UiChild("Outline"),
                _lockedOverlay = card.UiChild("Lock"),
                _checkMarkObject = card.UiChild("Check"),
            }
        );

    /// <summary>
    /// The background and the picture are two different images, and the button has a third for its
    /// icon, so a test that reads a colour must pick the right field.
    /// </summary>
    private static UI_CustomizationColorCard ColorCard(SceneObject card) =>
        card.Add(
            new UI_CustomizationColorCard
            {
                _backgroundImage = Widget<Image>(card),
                _image = Widget<Image>(card),
                _adImageObject = card.UiChild("Video"),
                _button = Widget<Button>(card),
                _buttonIcon = Widget<Image>(card),
            }
        );

    /// <summary>
    /// Two components end up on the same object: the ad button, made first, and the select button
    /// that refers to it. Each has its own Button child, so a click on the ad button is distinct
    /// from one on the select, resource or shop button.
    /// </summary>
    private static UI_CustomizationSelectButton SelectButton(SceneObject parent)
    {
        var video = parent.Add(
            new UI_RewardedAdButton
            {
                _button = Widget<Button>(parent),
                _buttonContentObject = parent.UiChild("Ready"),
                _buttonCooldownObject = parent.UiChild("Waiting"),
                _timerText = Widget<Label>(parent),
            }
        );
        // The states come from the enum, one object for each price type, named after it, such as
        // "Ad" or "Shop". A price type added to the enum gets its state without a change here.
        return parent.Add(
            new UI_CustomizationSelectButton
            {
                _states =
                [
                    .. Enum.GetValues<CustomizationItemPriceTypes>()
                        .Select(kind => new UI_CustomizationSelectButton.SelectButtonStates(
                            kind,
                            parent.UiChild($"{kind}")
                        )),
                ],
                _selectButton = Widget<Button>(parent),
                _selectedOverlay = parent.UiChild("Selected"),
                _selectButtonText = Widget<Label>(parent),
                _resourceButton = Widget<Button>(parent),
                _resourceButtonText = Widget<Label>(parent),
                _resourceIcon = Widget<Image>(parent),
                _adButton = video,
                _shopButton = Widget<Button>(parent),
                _playerProfileOpenCloseSO = new(),
                _shopOpenClose = new(),
            }
        );
    }

    /// <summary>
    /// The box is added while its parent is still empty, so it cannot pick up the buttons at that
    /// moment. The array is filled from left to right, which makes Male the first child and index
    /// 0, and Female the second and index 1, the same numbers that ChangeGender takes.
    /// </summary>
    private static UI_CustomizationGenderChooseButton[] GendersBox(SceneObject parent)
    {
        parent.Add(new UI_CustomizationGendersBox { _genderButtonsParent = parent.Transform });
        return [GenderButton(parent.UiChild("Male")), GenderButton(parent.UiChild("Female"))];

        static UI_CustomizationGenderChooseButton GenderButton(SceneObject button) =>
            button.Add(new UI_CustomizationGenderChooseButton { _outline = button.UiChild("Outline") });
    }

    /// <summary>
    /// Swatches go straight under the palette's own transform. Each one made from the template gets
    /// separate images for its colour and its background, so the green of a selected swatch does
    /// not overwrite the colour it offers.
    /// </summary>
    private static CustomizationCharacterSkinColorPanel SkinPanel(SceneObject parent) =>
        parent.Add(
            new CustomizationCharacterSkinColorPanel
            {
                _buttonsParent = parent.Transform,
                _skinColorButtonTemplate = new(
                    "Swatch",
                    swatch =>
                        swatch.Add(
                            new CustomizationCharacterSkinColorButton
                            {
                                _colorImage = Widget<Image>(swatch),
                                _backgroundImage = Widget<Image>(swatch),
                                _button = Widget<Button>(swatch),
                                _selectedBackgroundColor = Color.Green,
                            }
                        )
                ),
            }
        );

    /// <summary>
    /// One object is both the parent of the expanded cards and the scroll view, so switching the
    /// view off takes those cards with it. Against a _minAmount of 2, Curls with its three colours
    /// lies above and Mohawk with its single colour lies below, which gives tests both cases.
    /// </summary>
    private UI_CustomizationColorPanel ColorPanel(SceneObject parent)
    {
        var scroller = parent.UiChild("All");
        return parent.Add(
            new UI_CustomizationColorPanel
            {
                _collapsedColorObjectsParent = parent.UiChild("Few").Transform,
                _expandedColorObjectsParent = scroller.Transform,
                _scrollViewObject = scroller,
                _expandButton = Widget<Button>(parent),
                _expandIcon = parent.UiChild("Arrow").Transform,
                _colorCardTemplate = new("Colour", ColorCard),
                _tabs = Tabs,
                _minAmount = 2,
            }
        );
    }
}
