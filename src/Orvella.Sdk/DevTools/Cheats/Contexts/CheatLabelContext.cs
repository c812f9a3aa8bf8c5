namespace Orvella.Util.Cheat.Context;

/// <summary>A text that the menu keeps up to date.</summary>
public sealed class CheatLabelContext() : CheatContext(E_CheatType.Label)
{
    public Func<string>? OnUpdate { get; set; }

    protected override Delegate? MainCallback => OnUpdate;
}
