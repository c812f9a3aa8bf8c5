/*
 * Supplies a small level with a forest, experience and a quest system, plus short helpers to make,
 * start and advance quests. SellQuest and Sell are tied together by a number that serves as both
 * quest id and log state, so a test can move one quest without touching the others. LoadLevel
 * builds the scene in a fixed order and runs frames before it returns. Tests can call it again
 * after a restart, and Quests then gives the new system.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Game.Tests.Interface;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

/// <summary>The base of tests that run dynamic quests in a bare level.</summary>
public abstract class DynamicQuestTest : UiTest
{
    /// <summary>
    /// The forest gets this as its database id, and tests pass it to SaveManager to reach the quest
    /// data of this level.
    /// </summary>
    protected const int Level = 2;

    protected Resource Money { get; } = new() { _id = "money" };
    protected Resource Xp { get; } = new() { _id = "xp" };

    /// <summary>
    /// Looked up on each use rather than stored, because loading a level again creates another
    /// system.
    /// </summary>
    protected static DynamicQuestSystem Quests => DynamicQuestSystem.Instance;

    /// <summary>The ids and progress of the current quests, such as "quest_0 | 1/2".</summary>
    protected static string[] Running =>
        [.. Quests.CurrentQuests.Select(quest => quest.ToAgentData().ToString())];

    /// <summary>Advances the quest that <see cref="SellQuest"/> made with the same number.</summary>
    protected static void Sell(int number, int times = 1)
    {
        for (var sale = 0; sale < times; sale++)
        {
            // The type is fixed and only the state varies, so Sell(1) advances quest_1 and leaves
            // quest_0 alone.
            GlobalEvents.BaseEvents.PublishLogSold(
                ForestToolChoppableType.NormalOne,
                (ChoppableResourceState)number
            );
        }
    }

    /// <summary>
    /// A new quest is constructed from the data for each argument, so the same data can be started
    /// repeatedly.
    /// </summary>
    protected static void Start(params QuestDataSO[] quests) =>
        Array.ForEach(quests, quest => Quests.AddQuest(quest.ConstructQuest()));

    protected QuestData_LogSell SellQuest(int number, int goal = 2) =>
        new()
        {
            _id = $"quest_{number}",
            _displayText = "Sell {0}",
            _state = (ChoppableResourceState)number,
            _amount = goal,
            rewards = [new(Money, 10)],
            _xpAmount = 3,
        };

    /// <summary>
    /// Quests in known, chain and pool are merged into the database. A quest passed to Start alone
    /// is not in it and cannot be restored after a restart.
    /// </summary>
    protected void LoadLevel(
        QuestDataSO[]? known = null,
        QuestDataSO[]? chain = null,
        QuestDataSO[]? pool = null,
        int maxRandom = 1,
        Action<SceneObject>? more = null
    )
    {
        XPManager.CanIncreaseXP = true;
        BuildUi(root =>
        {
            root.Add(
                new ForestManager
                {
                    _dataBaseId = Level,
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            );
            root.Add(
                new XPManager
                {
                    _levelData = new() { _xpResource = Xp, _levels = [new(100)] },
                }
            );
            root.Add(
                new DynamicQuestSystem
                {
                    _questDatabase = QuestDatabase.Of([.. known ?? [], .. chain ?? [], .. pool ?? []]),
                    _maxQuestsAtOnce = 3,
                    _maxRandomQuests = maxRandom,
                    _startLinierAutomatically = true,
                    _linierQuests = chain ?? [],
                    _randomQuests = pool ?? [],
                }
            );
            // Runs after the quest system has been added, so extra starters or views join a root
            // that already holds it.
            more?.Invoke(root);
            return root;
        });
        Frames();
    }
}
