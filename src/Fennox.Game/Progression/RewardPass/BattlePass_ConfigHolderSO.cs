using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Names the reward pass in force.</summary>
public sealed class BattlePass_ConfigHolderSO : DataAsset
{
    [Authored]
    public BattlePass_ConfigSO Config { get; set; } = null!;
}
