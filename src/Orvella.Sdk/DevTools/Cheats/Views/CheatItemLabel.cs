/*
 * Shows the text from the cheat's OnUpdate and asks for it again as the row's frames pass.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>The row of a text that keeps itself up to date.</summary>
public sealed class CheatItemLabel : CheatItemView
{
    [Authored]
    internal Label _label = null!;

    private LiveText? _liveText;

    protected override bool TryBind(ICheatContext cheatContext, string status)
    {
        if (cheatContext is not CheatLabelContext context)
        {
            return false;
        }

        // Without a callback the label is simply empty.
        _liveText = new LiveText(_label, context.OnUpdate ?? (() => ""));
        // Fills the label now instead of leaving the template's text until the first frame.
        _liveText.RefreshIfDue();
        return true;
    }

    protected override void OnFrame() => _liveText?.RefreshIfDue();
}
