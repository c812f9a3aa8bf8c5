using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Tells how hard something is moving, from 0 to 1.</summary>
public abstract class MoveIntensitySource : Component
{
    public abstract float MoveIntensity { get; }
}
