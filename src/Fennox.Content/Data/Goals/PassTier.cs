using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Progression;

namespace Fennox.Content.Data;

/// <summary>A column of the reward pass.</summary>
/// <param name="GemsPerChest">What each chest in the column holds besides its money.</param>
/// <param name="GemsAtOnce">What comes with the purchase of the tier.</param>
public sealed record PassTier(
    BattlePassItemType Type,
    Color Tone,
    Sprite Icon,
    int GemsPerChest,
    int GemsAtOnce = 0
)
{
    public string Name => $"{Type}";
}
