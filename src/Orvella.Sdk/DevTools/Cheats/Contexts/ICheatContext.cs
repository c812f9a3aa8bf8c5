namespace Orvella.Util.Cheat.Context;

/// <summary>What the menu needs to show a cheat and to run it.</summary>
public interface ICheatContext
{
    string Name { get; set; }

    string Description { get; set; }

    /// <summary>The main callback, whose arguments depend on the kind.</summary>
    Delegate? OnCheatExecute { get; }

    E_CheatType CheatType { get; set; }
}
