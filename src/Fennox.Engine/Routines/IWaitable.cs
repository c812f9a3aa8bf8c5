namespace Fennox.Engine.Routines;

/// <summary>Something that a routine can yield to wait for its end; it is asked once a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
