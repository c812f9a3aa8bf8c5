namespace Fennox.Interface;

/// <summary>The side of the screen on which the mentor appears.</summary>
public enum MentorPosition
{
    None = 0,
    Left = 1,
    Right = 2,
}
