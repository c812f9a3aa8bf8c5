namespace Fennox.Workers;

/// <summary>What an assistant does at a job.</summary>
public enum JobType
{
    /// <summary>Delivers what it carries.</summary>
    Give = 0,

    /// <summary>Fetches.</summary>
    Receive = 1,
}
