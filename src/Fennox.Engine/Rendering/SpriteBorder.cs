namespace Fennox.Engine.Rendering;

/// <summary>The four margins of a nine-slice sprite, in pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public SpriteBorder(float all)
        : this(all, all, all, all) { }
}
