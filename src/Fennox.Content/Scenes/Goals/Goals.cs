using Fennox.Content.Panels;
using Fennox.Framework;

namespace Fennox.Content.Scenes;

/// <summary>What the player works towards: the quest chain, the side quests, the daily quests and the reward pass.</summary>
public sealed class Goals
{
    public Goals(Level level)
    {
        Card = new QuestCard(level);
        Chain = new QuestChain(level, Card);
        SideQuestGivers.Add(level);

        // Each of the two pays the quests that it shows, so a level must never have both.
        if (level.Plan.Goals.HasTaskBanner)
        {
            TaskBanner.Add(level);
        }
        else
        {
            QuestList.Add(level);
        }

        level.Managers.Child("Play time").Add<PlayTimeCounter>();
        Daily = new DailyQuestsPanel(level);
        Pass = new PassPanel(level);
    }

    public QuestCard Card { get; }

    public QuestChain Chain { get; }

    public DailyQuestsPanel Daily { get; }

    public PassPanel Pass { get; }
}
