namespace Fennox.Engine.Scenes;

/// <summary>Something that a reference can outlive; test it with <see cref="Liveness"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
