namespace Fennox.Engine.Routines;

/// <summary>The places in a frame at which a waiting routine can go on.</summary>
internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
