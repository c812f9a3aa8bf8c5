using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>The row of a cheat that takes the slider's value when its button is clicked.</summary>
public sealed class CheatItemSlider : CheatItemView
{
    [Authored]
    internal Button _buttonExecute = null!;

    [Authored]
    internal Slider _slider = null!;

    protected override bool TryBind(ICheatContext cheatContext, string status)
    {
        if (cheatContext is not CheatSliderContext context)
        {
            return false;
        }

        _slider.Value = CheatStatus.AsFloat(status) ?? 0f;
        _buttonExecute.Clicked.AddListener(() => context.OnClick?.Invoke(_slider.Value));
        return true;
    }
}
