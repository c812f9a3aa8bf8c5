using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>A marker that can be put on something in the world.</summary>
public abstract class WorldSpaceAttentionPointerBase : Component
{
    public abstract void SetTarget(AttentionPointerSettings settings);

    public abstract void ClearTarget();
}
