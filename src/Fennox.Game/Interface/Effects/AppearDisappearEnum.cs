namespace Fennox.Interface;

/// <summary>The direction of a fade.</summary>
public enum AppearDisappearEnum
{
    Appear = 0,
    Disappear = 1,
}
