namespace Fennox.Workers;

/// <summary>A place where assistants fetch or deliver.</summary>
public interface IAssistantJob
{
    AssistantJobData Data { get; }

    void RegisterJob();

    void UnregisterJob();

    void RegisterAssistant(StaffBase staff);

    void UnregisterAssistant(StaffBase staff);

    /// <summary>Whether the place can serve this carrier now, and has room for it.</summary>
    bool IsAvailable(StaffBase staff);
}
