/*
 * Builds the quest system of one level from the rows of its goal plan. Construction turns each row
 * into a quest with a reward and with camera and pointer settings aimed at the place that Describe
 * gives. The rest happens in callbacks during play: activation shows the reward on the card,
 * completion plays a sound and claiming adds experience.
 */
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;
using static Fennox.Interface.AttentionPointerSettings;
using static Fennox.Interface.QuestAttentionTargetData;

namespace Fennox.Content.Scenes;

/// <summary>Turns the rows of a level's chain into quests that watch and point at the things of its scene.</summary>
public sealed partial class QuestChain
{
    private readonly Level _level;
    private readonly QuestCard _card;

    public QuestChain(Level level, QuestCard card)
    {
        (_level, _card) = (level, card);

        var plan = level.Plan.Goals;
        var owner = level.Managers.Child("Quest chain");
        // The spread runs Quest for each row right here, so both fields must be set before this.
        Quests = owner.Add(
            new QuestSystem { _quests = [.. plan.Chain.Select(Quest)], _delayAfterQuestCompleted = 0.8f }
        );

        if (plan.FollowsTutorial)
        {
            // A plan that follows the tutorial needs at least one row, or this index throws. The
            // pause relies on the listener below, which continues the quests at a log sale.
            Quests._quests[0].PauseQuestSystemBeforeBegin = true;
            owner.Add(
                new GameEventListener
                {
                    Event = level.Assets.Channels.LogSold,
                    Response = { QuestSystem.ContinueQuests },
                }
            );
        }
    }

    public QuestSystem Quests { get; }

    private QuestBase Quest(ChainGoal goal, int index)
    {
        var (quest, text, icon, place) = Describe(goal);
        var reward = RewardOf(goal);

        // Counted by position from 1, so the first row of level 2 becomes level-2-quest-1.
        // Inserting or moving a row changes the ids of those behind it.
        quest.QuestId = $"level-{_level.Plan.Number}-quest-{index + 1}";
        quest.EventGroupId = "quests";
        quest.QuestText = text;
        quest.Sprite = icon;
        quest._attentionTargetData = Guidance(goal, place);
        quest._claimHandler = new QuestClaimHandler_ResourceReward
        {
            _resource = reward.Resource,
            _amount = reward.Amount,
        };

        quest.OnActivated.Add(() => _card.ShowReward(reward));
        quest.OnCompleted.Add(() => AudioManager.Play(SoundIds.Notice));
        quest.OnClaimed.Add(() =>
            XPManager.AddXp(
                ChainTable.ExperiencePerQuest * _level.Plan.ExperienceScale,
                publishOnRewardEventsChannel: false
            )
        );
        return quest;
    }

    /// <summary>
    /// Gems win over stars, and money is paid when neither is above zero. Only money is scaled: 50
    /// at a price scale of 10 pays 500, while 5 gems stay 5.
    /// </summary>
    private Price RewardOf(ChainGoal goal) =>
        goal switch
        {
            { Gems: > 0 } => new(_level.Assets.Currencies.Gems, goal.Gems),
            { Stars: > 0 } => new(_level.Assets.Currencies.Stars, goal.Stars),
            _ => new(_level.Assets.Currencies.Money, goal.Reward * _level.Plan.PriceScale),
        };

    private static QuestAttentionTargetData Guidance(ChainGoal goal, Transform place)
    {
        // A trail is for errands that can be run at once; it would only nag somebody who has to save up first.
        var pointer = ArrowAndPath(place);
        pointer.Pointer = goal is ChainGoal.Drive or ChainGoal.FeedSawmill
            ? PointerFlags.Both
            : PointerFlags.Arrow;

        // Taught goals get no pointer, since a lesson already leads there, and a taught building
        // also loses its first-time camera look.
        return new()
        {
            CameraSettings = [Shots.Of(place)],
            CameraAttentionFlags = goal is ChainGoal.Build { IsTaught: false }
                ? AttentionFlags.FirstTimeAndPreview
                : AttentionFlags.Preview,
            HasPointerAttention = !goal.IsTaught && goal is not (ChainGoal.Earn or ChainGoal.Spend),
            PointerSettings = pointer,
        };
    }

    private sealed record Errand(QuestBase Quest, string Text, Sprite Icon, Transform Place);
}
