using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Knows the level's places of interest, so that a quest can show one by its type.</summary>
public sealed class GeneralAttentionManager : Singleton<GeneralAttentionManager>
{
    private readonly List<GeneralAttentionObjectBase> _attentionObjects = [];

    public void Register(GeneralAttentionObjectBase attention) => attention.TryAdd(_attentionObjects);

    public void Unregister(GeneralAttentionObjectBase attention) => _attentionObjects.Remove(attention);

    public GeneralAttentionObjectBase? GetAttentionByType(GeneralAttentionObjectType type) =>
        _attentionObjects.Find(attention => attention.Type == type);

    public void RequestCameraAttention(GeneralAttentionObjectType type) =>
        GetAttentionByType(type)?.Attention();
}
