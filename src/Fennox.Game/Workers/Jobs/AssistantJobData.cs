using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>How a place advertises itself on the job board.</summary>
public sealed class AssistantJobData
{
    public const int Unlimited = -1;

    /// <summary>Of the available jobs, the highest is taken.</summary>
    [Authored]
    public float Priority;

    /// <summary>How many assistants may hold the job at once.</summary>
    [Authored]
    public int MaxAssistant = Unlimited;

    /// <summary>Where an assistant stands to work.</summary>
    [Authored]
    public Transform AssistantPoint = null!;

    [Authored]
    public JobType JobType;
}
