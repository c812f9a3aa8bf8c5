using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>A registered cheat, with the id by which it can be removed again.</summary>
public sealed record CheatItem(int Id, ICheatContext CheatContext);
