using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The dynamic quest system, and the moments of a level at which it hands out quests.</summary>
internal static class SideQuestGivers
{
    /// <summary>More than can ever run together, because a quest beyond the limit is neither shown nor paid.</summary>
    private const int MostQuests = 8;

    public static void Add(Level level)
    {
        var quests = level.Data.SideQuests;
        var owner = level.Managers.Child("Side quests");
        var system = owner.Add(
            new DynamicQuestSystem
            {
                _questDatabase = quests.Database,
                _linierQuests = quests.Series,
                _randomQuests = quests.Pool,
                _maxQuestsAtOnce = MostQuests,
                // A second keeps rewards coming on a long drive, and on the banner it takes no room.
                _maxRandomQuests = level.Plan.Goals.HasTaskBanner ? 2 : 1,
            }
        );

        AddStarters(owner, quests);
        AddForestShots(owner);

        // The system draws only when a quest starts or ends, and may draw nothing; every sale gives it another try.
        level
            .Yard.Sawmill.Lot.Built.Child("Quest draws")
            .OnEvent(level.Assets.Channels.LogSold, system.TryAddRandomQuest);
    }

    private static void AddStarters(SceneObject owner, SideQuests quests)
    {
        owner.Add(new DynamicQuest_LinierStarterUnlockBuilding { _unlockableToListen = UnlockIds.Converter });
        owner.Add(
            new DynamicQuestStarter_ChoppableDiscover
            {
                _saveKey = "third-tree",
                _typeToListen = ForestToolChoppableType.NormalThree,
                _quests = [quests.OnThirdTree],
            }
        );
        owner.Add(
            new DynamicQuestStarter_ForestUnlock
            {
                _saveKey = "third-area",
                _forestNumber = 3,
                _quests = [quests.OnThirdArea],
            }
        );
        owner.Add(
            new DynamicQuestStarter_QuestComplete
            {
                _saveKey = "first-rocks",
                _questToListen = quests.OnThirdArea,
                _quests = [quests.AfterRocks],
            }
        );
    }

    /// <summary>Each is aimed anew, at the nearest tree or log, whenever a quest asks for it.</summary>
    private static void AddForestShots(SceneObject owner)
    {
        owner.Add(
            new GeneralAttention_Choppable
            {
                _type = GeneralAttentionObjectType.Choppable,
                _cameraSettings = [Shots.Of(owner.Transform)],
            }
        );
        owner.Add(
            new GeneralAttention_Log
            {
                _type = GeneralAttentionObjectType.Log,
                _cameraSettings = [Shots.Of(owner.Transform)],
            }
        );
    }
}
