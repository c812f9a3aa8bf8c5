/*
 * Binds one copy of the group button template to a group: CheatView calls Init once after making
 * the copy, and Release takes the listeners off when the view is destroyed.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.Util.Cheat;

/// <summary>Opens one group of cheats, and can show the group's description.</summary>
public sealed class CheatGroupButton : BehaviourBase
{
    [Authored]
    internal Label _textName = null!;

    [Authored]
    internal Button _groupBtn = null!;

    [Authored]
    internal Button _btnInfo = null!;

    [Authored]
    internal SceneObject _objDescription = null!;

    /// <summary>
    /// May be missing from the template; the description then closes through the info button alone.
    /// </summary>
    [Authored]
    internal Button? _btnDescription;

    [Authored]
    internal Label _textDescription = null!;

    public void Init(CheatGroupInfo groupInfo, Action onClickGroupTab)
    {
        _textName.Text = groupInfo.GroupName;
        _groupBtn.Clicked.AddListener(onClickGroupTab);

        _textDescription.Text = groupInfo.Description;
        _objDescription.SetActive(false);
        // A group without a description arrives with an empty text, and its info button is hidden
        // because there is nothing to open.
        _btnInfo.SceneObject.SetActive(groupInfo.Description.Length > 0);
        _btnInfo.Clicked.AddListener(() => _objDescription.SetActive(!_objDescription.IsActiveSelf));
        _btnDescription?.Clicked.AddListener(() => _objDescription.SetActive(false));
    }

    public void Release()
    {
        _groupBtn.Clicked.RemoveAllListeners();
        _btnInfo.Clicked.RemoveAllListeners();
        _btnDescription?.Clicked.RemoveAllListeners();
    }
}
