/*
 * Puts the templates for the cheat view, the group button and the kinds of row into the asset
 * library, so that the menu can be built without art. Add stores a template under the name of its
 * component type, AddItem fills in what rows have in common, and List and Widget make the child
 * objects. CheatMenuTests calls Register from Begin, before it opens the menu.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat;

namespace Orvella.Tests.DevTools;

/// <summary>Bare templates for the cheat menu, with every reference wired and no looks.</summary>
internal static class CheatTemplates
{
    public static void Register()
    {
        Add(root => new CheatView
        {
            _panelGroup = root.Add(new OpacityGroup()),
            _scrollRectGroup = List(root),
            _scrollRectItem = List(root),
            _btnClose = Widget<Button>(root),
            _btnBack = Widget<Button>(root),
            _textHeader = Widget<Label>(root),
        });
        Add(root => new CheatGroupButton
        {
            _textName = Widget<Label>(root),
            _groupBtn = Widget<Button>(root),
            _btnInfo = Widget<Button>(root),
            _objDescription = root.UiChild("Description"),
            _textDescription = Widget<Label>(root),
        });
        // A row's lambda sets only what its own kind needs; AddItem supplies the name, description
        // and info widgets.
        AddItem(root => new CheatItemButton { _buttonExecute = Widget<Button>(root) });
        AddItem(root => new CheatItemLabel { _label = Widget<Label>(root) });
        AddItem(root => new CheatItemCheckBox
        {
            _buttonExecute = Widget<Button>(root),
            _iconCheck = root.UiChild("Tick"),
        });
        AddItem(root => new CheatItemSlider
        {
            _buttonExecute = Widget<Button>(root),
            _slider = Widget<Slider>(root),
        });
        AddItem(root => new CheatItemDropdown
        {
            _buttonExecute = Widget<Button>(root),
            _dropdown = root.UiChild("Options").Add(new Dropdown { Caption = Widget<Label>(root) }),
        });
        AddItem(root => new CheatItemInputField
        {
            _buttonExecute = Widget<Button>(root),
            _placeholder = Widget<Label>(root),
            _inputField = root.UiChild("Field").Add(new InputField { Label = Widget<Label>(root) }),
        });
    }

    /// <summary>
    /// T is inferred from what the lambda returns, so the CheatView lambda is stored as
    /// "CheatView". Renaming a component therefore renames its key in the library as well.
    /// </summary>
    private static void Add<T>(Func<SceneObject, T> make)
        where T : Component =>
        AssetLibrary.Add(
            typeof(T).Name,
            new Template(typeof(T).Name, root => root.Add(make(root)), () => new UiRect())
        );

    /// <summary>
    /// The shared references are set on the finished item before Add attaches it to the root, so
    /// the component never goes in half wired.
    /// </summary>
    private static void AddItem<T>(Func<SceneObject, T> make)
        where T : CheatItemView =>
        Add(root =>
        {
            var item = make(root);
            item._textName = Widget<Label>(root);
            item._objDescription = root.UiChild("Description");
            item._textDescription = Widget<Label>(root);
            item._btnDescription = Widget<Button>(root);
            item._buttonInfo = Widget<Button>(root);
            return item;
        });

    private static ScrollView List(SceneObject parent)
    {
        // The content is a child of the viewport, and the scroll view holds its rect.
        var viewport = parent.UiChild("List");
        return viewport.Add(new ScrollView { Content = viewport.UiChild("Content").Rect });
    }

    /// <summary>
    /// The child is named after the widget type, so the two buttons of CheatView carry the same
    /// name. The field that holds a widget tells it apart, not its name.
    /// </summary>
    private static T Widget<T>(SceneObject parent)
        where T : Component, new() => parent.UiChild(typeof(T).Name).Add(new T());
}
