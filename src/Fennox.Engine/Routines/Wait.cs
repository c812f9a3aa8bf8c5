namespace Fennox.Engine.Routines;

/// <summary>
/// What a routine yields to pause. It may also yield <c>null</c> (one frame), another routine's steps, or any
/// <see cref="IWaitable"/>. A wait holds no progress, so it can be kept and yielded again.
/// </summary>
public abstract record Wait
{
    private Wait() { }

    /// <summary>Until every late-frame call has run.</summary>
    public static Wait EndOfFrame { get; } = new ForPoint(ResumePoint.EndOfFrame);

    public static Wait PhysicsStep { get; } = new ForPoint(ResumePoint.PhysicsStep);

    /// <summary>For a stretch of game time.</summary>
    public static Wait Seconds(float seconds) => new ForGameTime(seconds);

    /// <summary>For a stretch of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new ForRealTime(seconds);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition, EndsOn: true);

    public static Wait While(Func<bool> condition) => new ForCondition(condition, EndsOn: false);

    internal sealed record ForPoint(ResumePoint Point) : Wait;

    internal sealed record ForGameTime(float Duration) : Wait;

    internal sealed record ForRealTime(float Duration) : Wait;

    internal sealed record ForCondition(Func<bool> Condition, bool EndsOn) : Wait, IWaitable
    {
        public bool IsDone => Condition() == EndsOn;
    }
}
