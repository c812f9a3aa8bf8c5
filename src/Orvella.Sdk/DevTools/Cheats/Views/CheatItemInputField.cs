/*
 * Passes typed text to the cheat on a click and shows the current value as placeholder, either
 * from the cheat's own function or from the last text.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>The row of a cheat that takes a typed text; its placeholder shows the current value.</summary>
public sealed class CheatItemInputField : CheatItemView
{
    [Authored]
    internal InputField _inputField = null!;

    [Authored]
    internal Label _placeholder = null!;

    [Authored]
    internal Button _buttonExecute = null!;

    private LiveText? _liveText;

    protected override bool TryBind(ICheatContext cheatContext, string status)
    {
        if (cheatContext is not CheatInputFieldContext context)
        {
            return false;
        }

        _placeholder.Text = status;
        // Without a function for the placeholder, the stored status stays until a text is
        // executed.
        _liveText = context.OnChangePlaceholder is { } onUpdate ? new LiveText(_placeholder, onUpdate) : null;
        _buttonExecute.Clicked.AddListener(() => Execute(context));
        return true;
    }

    protected override void OnFrame() => _liveText?.RefreshIfDue();

    private void Execute(CheatInputFieldContext context)
    {
        var text = _inputField.Text;
        // Runs before the field is cleared, so the typed text remains if the callback throws.
        context.OnClick?.Invoke(text);
        // Where a LiveText exists, its next refresh replaces this text.
        _placeholder.Text = text;
        _inputField.Text = "";
    }
}
