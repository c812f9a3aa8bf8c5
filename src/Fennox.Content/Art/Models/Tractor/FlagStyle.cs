namespace Fennox.Content.Art;

/// <summary>The flag on the tractor's tail.</summary>
public enum FlagStyle
{
    Pennant,
    Chequered,
    Forest,
    Balloon,
}
