using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>The job board: lists the enabled places and tells an assistant which to work at.</summary>
public sealed class AssistantManager : Singleton<AssistantManager>
{
    private readonly List<IAssistantJob> _jobs = [];

    public IReadOnlyList<IAssistantJob> Jobs => _jobs;

    public void RegisterJob(IAssistantJob job) => _jobs.Add(job);

    public void UnregisterJob(IAssistantJob job) => _jobs.Remove(job);

    /// <summary>The available job of that type with the highest priority; of equals, the first registered.</summary>
    public IAssistantJob? GetBestJob(StaffBase staff, JobType jobType)
    {
        IAssistantJob? best = null;
        foreach (var job in _jobs)
        {
            var isBetter = best is null || job.Data.Priority > best.Data.Priority;
            if (isBetter && job.Data.JobType == jobType && job.IsAvailable(staff))
            {
                best = job;
            }
        }

        return best;
    }
}
