using Fennox.Engine.Physics;

namespace Fennox.Engine.Navigation;

/// <summary>A box that agents walk round, and that nothing else notices.</summary>
public sealed class NavObstacle : BoxCollider
{
    internal override ColliderRole Role => ColliderRole.KeepOut;
}
