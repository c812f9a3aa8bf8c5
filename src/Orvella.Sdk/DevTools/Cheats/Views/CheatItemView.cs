using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>A row of the cheat menu: the cheat's name, its description on request, and the controls of its kind.</summary>
public abstract class CheatItemView : BehaviourBase
{
    [Authored]
    internal Label _textName = null!;

    [Authored]
    internal SceneObject _objDescription = null!;

    [Authored]
    internal Label _textDescription = null!;

    [Authored]
    internal Button _btnDescription = null!;

    [Authored]
    internal Button _buttonInfo = null!;

    /// <param name="status">The value that the tester last set, as stored; empty if there is none.</param>
    public void Init(ICheatContext cheatContext, string status = "")
    {
        _textName.Text = cheatContext.Name;
        _textDescription.Text = cheatContext.Description;
        _objDescription.SetActive(false);
        _btnDescription.Clicked.AddListener(ToggleDescription);
        _buttonInfo.Clicked.AddListener(ToggleDescription);

        if (!TryBind(cheatContext, status))
        {
            Log.Error($"{GetType().Name}: Invalid context type");
        }
    }

    /// <summary>Sets up the row's own controls, unless the cheat is of another kind.</summary>
    protected abstract bool TryBind(ICheatContext cheatContext, string status);

    private void ToggleDescription() => _objDescription.SetActive(!_objDescription.IsActiveSelf);
}
