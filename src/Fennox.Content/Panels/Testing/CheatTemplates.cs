/*
 * Publishes templates for the SDK's cheat menu: the window, the group button and a row for each
 * kind of item. Publish stores a template under the type name of the view its builder returns, so
 * the return type decides the key. Item rows pass through PublishItem, which lets a builder add
 * its own control and then fills the name, info button and description that all item views share.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat;

namespace Fennox.Content.Panels;

/// <summary>The window and rows of the SDK's cheat menu, each published under the name of its view.</summary>
public sealed class CheatTemplates(GameAssets assets)
{
    /// <summary>
    /// Sits left of the "Go" button, which spans 10 to 76 from the right edge. This spans 82 to
    /// 242, and the row's name ends at 246, so none of them overlap.
    /// </summary>
    private static readonly Place Control = Place.Right(160, 50, x: 82, y: 1);

    private readonly Theme _ui = assets.Ui;

    public void Publish()
    {
        // T is inferred from the method's return type, here CheatView.
        Publish(Place.Fill(), Menu);
        Publish(Place.Height(68), Group);
        PublishItem(row => new CheatItemButton { _buttonExecute = Run(row) });
        // A label has nothing to run, so its text takes the room of both control and "Go" button,
        // 16 to 236 from the right.
        PublishItem(row => new CheatItemLabel
        {
            _label = _ui.Label(row, Place.Right(220, 50, x: 16), "", TextLook.Body.Right),
        });
        PublishItem(row => new CheatItemSlider
        {
            _slider = _ui.Slider(row, Control),
            _buttonExecute = Run(row),
        });
        PublishItem(row => new CheatItemDropdown
        {
            _dropdown = _ui.Dropdown(row, Control),
            _buttonExecute = Run(row),
        });
        PublishItem(CheckBox);
        PublishItem(Input);
    }

    /// <summary>
    /// Two builders with the same return type would use the same key. The view is built with its
    /// children first and only then added to the root.
    /// </summary>
    private static void Publish<T>(Place place, Func<SceneObject, T> build)
        where T : Component =>
        AssetLibrary.Add(
            typeof(T).Name,
            Placing.UiTemplate(typeof(T).Name, place, root => root.Add(build(root)))
        );

    /// <summary>
    /// The builder runs before the shared fields are set, because it creates the view that holds
    /// them.
    /// </summary>
    private void PublishItem<T>(Func<SceneObject, T> addControls)
        where T : CheatItemView =>
        Publish(
            Place.Height(68),
            root =>
            {
                var row = _ui.Tile(root, Place.Fill());
                var item = addControls(row);
                item._textName = _ui.Label(
                    row,
                    Place.Inset(left: 56, right: 246),
                    "",
                    TextLook.Paragraph.Left
                );
                item._buttonInfo = Info(row);
                (item._btnDescription, item._textDescription) = Description(root);
                // The cover is both the button and the parent of the text, so switching this one
                // object shows or hides the whole description.
                item._objDescription = item._btnDescription.SceneObject;
                return item;
            }
        );

    /// <summary>
    /// Both lists fill the same body, one for groups and one for items, so they are meant to be
    /// seen one at a time.
    /// </summary>
    private CheatView Menu(SceneObject root)
    {
        var modal = _ui.Modal(_ui.AsScreen(root, ScreenOrder.SdkTools), "Cheats", tone: Palette.Navy);
        return new CheatView
        {
            _panelGroup = modal.Root.Add<OpacityGroup>(),
            _scrollRectGroup = _ui.ScrollList(modal.Body, Place.Fill()),
            _scrollRectItem = _ui.ScrollList(modal.Body, Place.Fill()),
            _btnClose = modal.Close,
            _btnBack = _ui.IconButton(modal.Window, Place.TopLeft(54, 56, -10, -16), assets.Icons.ArrowLeft),
            _textHeader = modal.Title,
        };
    }

    private CheatGroupButton Group(SceneObject root)
    {
        var open = _ui.Button(root, Place.Inset(left: 56), "Group", Palette.Blue);
        var info = Info(root);
        // Created last and on the root, to lie over the button and the info icon.
        var (cover, description) = Description(root);
        return new CheatGroupButton
        {
            _groupBtn = open,
            _textName = open.Label,
            _btnInfo = info,
            _btnDescription = cover,
            _objDescription = cover.SceneObject,
            _textDescription = description,
        };
    }

    private CheatItemCheckBox CheckBox(SceneObject row)
    {
        // The box itself is the execute button and its tick is the check mark, so this row has no
        // "Go".
        var box = _ui.IconButton(row, Place.Right(56, 52, x: 10, y: 1), assets.Icons.Tick, Palette.White);
        return new CheatItemCheckBox { _buttonExecute = box, _iconCheck = box.Icon.SceneObject };
    }

    private CheatItemInputField Input(SceneObject row)
    {
        var field = _ui.InputField(row, Control);
        return new CheatItemInputField
        {
            _inputField = field,
            _placeholder = field.Placeholder!,
            _buttonExecute = Run(row),
        };
    }

    private Button Run(SceneObject row) => _ui.Button(row, Place.Right(66, 52, x: 10, y: 1), "Go");

    /// <summary>
    /// Makes an icon clickable instead of using a full button. It spans 10 to 48 from the left,
    /// clear of the name and the group button, which start at 56.
    /// </summary>
    private Button Info(SceneObject row) =>
        _ui.Clickable(_ui.Icon(row, Place.Left(38, 38, x: 10, y: 1), assets.Icons.Info).SceneObject);

    /// <summary>Lies over its row until it is clicked away.</summary>
    private (Button Cover, Label Text) Description(SceneObject root)
    {
        var cover = _ui.Tile(root, Place.Fill(), Palette.Yellow.Lighter(0.6f));
        return (_ui.Clickable(cover), _ui.Label(cover, Place.Fill(12, 6), "", TextLook.Paragraph.Sized(17)));
    }
}
