namespace Orvella.Util.Cheat.MetaData;

/// <summary>The value that a tester last gave one cheat.</summary>
public sealed class CheatStatusData
{
    public int GroupCheatHash;
    public string Status = "";
}
