namespace Fennox.Engine.Scenes;

/// <summary>The lifecycle calls that the engine skips for classes that do not override them.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    Frame = 2,
    LateFrame = 4,
    PhysicsStep = 8,
    Pause = 16,
    Focus = 32,
    Quit = 64,
}
