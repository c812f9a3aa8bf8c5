namespace Fennox.Framework;

/// <summary>The payload of a typed channel that has nothing to carry.</summary>
public readonly struct Null
{
    public static Null Default => default;
}
