namespace Fennox.Engine;

/// <summary>The families of devices whose rules the game and its services tell apart.</summary>
public enum PlatformKind
{
    Android,
    Ios,
    Other,
}
