using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>The day's set as it is saved: when it was drawn, and its quests.</summary>
public sealed class DailyQuestsSystemData
{
    public DateTime QuestsStartDate { get; set; } = WallClock.Now;

    // Without a setter, the serializer would pass over a damaged list in silence.
    public List<DailyQuestData> ActiveQuestsDataList { get; init; } = [];

    public void ResetData()
    {
        ActiveQuestsDataList.Clear();
        QuestsStartDate = WallClock.Now;
    }

    public void AddQuest(DailyQuestData quest) => quest.TryAdd(ActiveQuestsDataList);

    public void RemoveQuest(DailyQuestData quest) => ActiveQuestsDataList.Remove(quest);
}
