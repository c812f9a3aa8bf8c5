namespace Orvella.Util.Cheat.Context;

/// <summary>A cheat that takes a number from a slider.</summary>
public sealed class CheatSliderContext() : CheatContext(E_CheatType.Slider)
{
    public Action<float>? OnClick { get; set; }

    protected override Delegate? MainCallback => OnClick;
}
