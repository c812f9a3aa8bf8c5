/*
 * Shows the menu as two lists that take turns: group buttons and the rows of one group. Init wires
 * the buttons and stores the owner's callback, and must run before the panel is used. A click on a
 * group runs OpenGroup, which lets the owner fill the rows through CreateCheatItemView and then
 * switches to them. BackToGroupList and Hide destroy the rows, so the owner has to create them
 * again for the next showing.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.Util.Cheat;

/// <summary>The cheat menu's panel, which shows either the list of groups or the cheats of one group.</summary>
public sealed class CheatView : BehaviourBase
{
    private readonly List<CheatGroupButton> _groupButtons = [];

    [Authored]
    internal OpacityGroup _panelGroup = null!;

    [Authored]
    internal ScrollView _scrollRectGroup = null!;

    [Authored]
    internal ScrollView _scrollRectItem = null!;

    [Authored]
    internal Button _btnClose = null!;

    [Authored]
    internal Button _btnBack = null!;

    [Authored]
    internal Label _textHeader = null!;

    /// <summary>
    /// Gets the position of the clicked group. It is null until Init has run, and its return value
    /// is not used here.
    /// </summary>
    private Func<int, int>? _onClickGroupButton;
    /// <summary>
    /// The opacity to return to on Show, kept apart from the panel's own alpha because hiding sets
    /// that to 0.
    /// </summary>
    private float _lastAlpha = 1f;

    public Transform CheatItemViewParent => _scrollRectItem.Content;

    /// <summary>
    /// Call it once per view: each call adds another listener to the close and back buttons.
    /// </summary>
    public void Init(IReadOnlyList<CheatGroupInfo> groupInfoList, Func<int, int> onClickGroupButton)
    {
        _onClickGroupButton = onClickGroupButton;
        _btnClose.Clicked.AddListener(Hide);
        _btnBack.Clicked.AddListener(BackToGroupList);
        ListGroups(groupInfoList);
        // Makes the panel transparent and deaf to input but leaves its scene object active; Hide
        // is what deactivates it.
        SetPresent(false);
        ShowGroupMode();
    }

    /// <summary>Replaces the buttons in the list of groups.</summary>
    public void ListGroups(IReadOnlyList<CheatGroupInfo> groupInfoList)
    {
        _groupButtons.ForEach(ObjectUtil.SafeDestroy);
        _groupButtons.Clear();
        foreach (var (index, group) in groupInfoList.Index())
        {
            var button = Create<CheatGroupButton>(_scrollRectGroup.Content);
            // Each pass of the loop has its own index and group, so each button keeps its own
            // position. That position must match the owner's order of groups, because the callback
            // receives nothing else.
            button.Init(group, () => OpenGroup(index, group.GroupName));
            _groupButtons.Add(button);
        }
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        SetPresent(true);
        ShowGroupMode();
    }

    /// <summary>
    /// The close button calls this directly, without telling the owner, so whether the menu is open
    /// has to be read from the scene object.
    /// </summary>
    public void Hide()
    {
        SetPresent(false);
        RemoveCheatItemViews();
        SceneObject.SetActive(false);
    }

    public void ShowGroupMode()
    {
        SetMode(isInGroupMode: true, "Cheat Groups");
        ResetGroupScrollPosition();
    }

    public void ShowItemMode(string groupName)
    {
        SetMode(isInGroupMode: false, groupName);
        ResetItemScrollPosition();
    }

    public void BackToGroupList()
    {
        RemoveCheatItemViews();
        ShowGroupMode();
    }

    public void ResetGroupScrollPosition() => ScrollToTop(_scrollRectGroup);

    public void ResetItemScrollPosition() => ScrollToTop(_scrollRectItem);

    public void SetCanvasAlpha(float alpha)
    {
        // Values outside 0 to 1 are clamped, so 1.5 is stored as 1.
        _lastAlpha = Scalar.Clamp01(alpha);
        _panelGroup.Alpha = _lastAlpha;
    }

    /// <summary>
    /// Reads the panel itself, so it gives 0 after Hide and not the remembered opacity.
    /// </summary>
    public float GetCanvasAlpha() => _panelGroup.Alpha;

    public void CreateCheatItemView(CheatItem cheatItem, string status, E_CheatType cheatType)
    {
        // A kind without an arm here gives null and thus no row. A new kind needs an arm, a view
        // class and a template with that class's name. If cheatType does not fit the context's
        // class, the row is still made, but its Init logs an error.
        CheatItemView? view = cheatType switch
        {
            E_CheatType.Button => Create<CheatItemButton>(CheatItemViewParent),
            E_CheatType.CheckBox => Create<CheatItemCheckBox>(CheatItemViewParent),
            E_CheatType.InputField => Create<CheatItemInputField>(CheatItemViewParent),
            E_CheatType.Slider => Create<CheatItemSlider>(CheatItemViewParent),
            E_CheatType.Label => Create<CheatItemLabel>(CheatItemViewParent),
            E_CheatType.Dropdown => Create<CheatItemDropdown>(CheatItemViewParent),
            _ => null,
        };
        view?.Init(cheatItem.CheatContext, status);
    }

    public void RemoveCheatItemViews()
    {
        // Clears all children of the item list's content, so nothing permanent may be placed
        // there.
        foreach (var child in CheatItemViewParent.Children)
        {
            child.SceneObject.Destroy();
        }
    }

    /// <summary>Copies one of the menu's templates, each of which lies under the name of its view's class.</summary>
    internal static T Create<T>(Transform parent)
        where T : Component =>
        ObjectUtil.LoadAndInstantiate<T>(typeof(T).Name, parent)
        ?? throw new InvalidOperationException($"The template \"{typeof(T).Name}\" is missing.");

    protected override void OnDestroy()
    {
        _btnClose.Clicked.RemoveAllListeners();
        _btnBack.Clicked.RemoveAllListeners();
        _groupButtons.ForEach(button => button.Release());
    }

    private static void ScrollToTop(ScrollView list)
    {
        list.VerticalPosition = 1f;
        list.HorizontalPosition = 0f;
    }

    /// <summary>
    /// The callback comes first, so the rows of the new group are in place before the item list is
    /// shown.
    /// </summary>
    private void OpenGroup(int index, string groupName)
    {
        _onClickGroupButton?.Invoke(index);
        ShowItemMode(groupName);
    }

    /// <summary>
    /// Alpha, interaction and pointer blocking change together, so a hidden panel does not catch
    /// clicks. With a remembered opacity of 0.4, hiding sets 0 and showing sets 0.4 again.
    /// </summary>
    private void SetPresent(bool isPresent)
    {
        _panelGroup.Alpha = isPresent ? _lastAlpha : 0f;
        _panelGroup.Interactable = isPresent;
        _panelGroup.BlocksPointer = isPresent;
    }

    /// <summary>
    /// Keeps exactly one list active, each with its own button: close belongs to the group list,
    /// back to the item list.
    /// </summary>
    private void SetMode(bool isInGroupMode, string header)
    {
        _scrollRectGroup.SceneObject.SetActive(isInGroupMode);
        _btnClose.SceneObject.SetActive(isInGroupMode);
        _scrollRectItem.SceneObject.SetActive(!isInGroupMode);
        _btnBack.SceneObject.SetActive(!isInGroupMode);
        _textHeader.Text = header;
    }
}
