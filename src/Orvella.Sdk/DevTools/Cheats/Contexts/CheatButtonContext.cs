namespace Orvella.Util.Cheat.Context;

/// <summary>A cheat that runs on a click.</summary>
public sealed class CheatButtonContext() : CheatContext(E_CheatType.Button)
{
    public Action? OnClick { get; set; }

    protected override Delegate? MainCallback => OnClick;
}
