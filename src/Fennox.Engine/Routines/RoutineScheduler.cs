namespace Fennox.Engine.Routines;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Waiting = [];

    public static void Add(Routine routine) => Waiting.Add(routine);

    public static void Resume(ResumePoint point)
    {
        // Routines started along the way have just had their turn.
        var count = Waiting.Count;
        for (var i = 0; i < count; i++)
        {
            Waiting[i].ResumeIfDue(point);
        }

        if (point == ResumePoint.EndOfFrame)
        {
            Waiting.RemoveAll(static routine => routine.IsDone);
        }
    }
}
