using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Moves its object to the scene's root, where it stands, when it wakes.</summary>
public sealed class OnWakeDetachFromParent : Component
{
    protected override void OnWake() => Transform.SetParent(null);
}
