namespace Fennox.Content.Art;

/// <summary>The shape of a saw blade.</summary>
public enum SawStyle
{
    Ripper,
    Shuriken,
    Cog,
}
