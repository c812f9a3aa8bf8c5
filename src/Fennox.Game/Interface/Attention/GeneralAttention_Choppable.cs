using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Shows the closest standing tree or rock of a kind.</summary>
public sealed class GeneralAttention_Choppable : GeneralAttentionObjectBase
{
    public void Attention(ForestToolChoppableType generalType) =>
        AimAt(ChoppablesManager.Instance.GetClosestChoppableByType(generalType));
}
