using Newtonsoft.Json;

namespace Fennox.Progression;

/// <summary>The saved state of one quest in the day's set.</summary>
public sealed class DailyQuestData
{
    public string Id { get; set; } = "";
    public int CurrentProgress { get; set; }
    public int ProgressLimit { get; set; }
    public bool IsClaimed { get; set; }

    [JsonIgnore]
    public bool IsDone => CurrentProgress >= ProgressLimit;

    [JsonIgnore]
    public bool IsClaimable => IsDone && !IsClaimed;
}
