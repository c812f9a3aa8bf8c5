namespace Orvella.Util.Cheat.Context;

/// <summary>A cheat that is switched on and off.</summary>
public sealed class CheatCheckboxContext() : CheatContext(E_CheatType.CheckBox)
{
    public Action<bool>? OnToggle { get; set; }

    protected override Delegate? MainCallback => OnToggle;
}
