namespace Orvella.Util.Cheat.Context;

/// <summary>The part of a cheat's context that all kinds share.</summary>
public abstract class CheatContext(E_CheatType cheatType) : ICheatContext
{
    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public E_CheatType CheatType { get; set; } = cheatType;

    Delegate? ICheatContext.OnCheatExecute => MainCallback;

    protected abstract Delegate? MainCallback { get; }
}
