using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Shows the closest loose log of a kind.</summary>
public sealed class GeneralAttention_Log : GeneralAttentionObjectBase
{
    public void Attention(ForestToolChoppableType generalType) =>
        AimAt(ChoppablesManager.Instance.GetClosestLogByType(generalType));
}
