namespace Fennox.Interface;

/// <summary>A short animation that a <see cref="UIFXController"/> plays and waits for.</summary>
public interface IUIFX
{
    bool Completed { get; }

    void Animate();

    void Complete();
}
