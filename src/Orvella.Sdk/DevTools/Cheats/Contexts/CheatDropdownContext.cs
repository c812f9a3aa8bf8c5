namespace Orvella.Util.Cheat.Context;

/// <summary>A cheat that takes the index of one of its options.</summary>
public sealed class CheatDropdownContext() : CheatContext(E_CheatType.Dropdown)
{
    public Action<int>? OnCheatExecute { get; set; }

    public List<string> StringOptions { get; set; } = [];

    public int DefaultIndex { get; set; }

    protected override Delegate? MainCallback => OnCheatExecute;
}
