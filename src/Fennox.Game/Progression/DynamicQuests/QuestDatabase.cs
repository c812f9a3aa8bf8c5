using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Every dynamic quest of a level by its id, so that saved quests can be rebuilt.</summary>
public sealed class QuestDatabase : DataAsset
{
    /// <summary>The pattern that quest ids follow.</summary>
    public const string QUEST_ID_TEMPLATE = "quest_{0}";

    [Authored]
    internal QuestID[] _quests = [];

    public IReadOnlyList<QuestID> Quests => _quests;

    /// <summary>A database that lists each quest under its own id.</summary>
    public static QuestDatabase Of(params IEnumerable<QuestDataSO> quests) =>
        new() { _quests = [.. quests.Select(quest => new QuestID(quest.Id, quest))] };

    public bool TryFindQuest(string id, [NotNullWhen(true)] out QuestDataSO? quest)
    {
        quest = Array.Find(_quests, entry => entry.ID == id).Quest;
        return quest is not null;
    }

    /// <summary>One entry.</summary>
    public readonly record struct QuestID(string ID, QuestDataSO Quest);
}
