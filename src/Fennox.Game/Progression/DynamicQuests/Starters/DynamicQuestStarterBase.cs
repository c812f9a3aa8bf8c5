using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Adds a fixed set of quests when something happens, once for each level save.</summary>
public abstract class DynamicQuestStarterBase : Component
{
    private const string SAVE_KEY = "dquest-starter_{0}";

    [Authored]
    internal QuestDataSO[] _quests = [];

    [Authored]
    internal bool _canSave = true;

    [Authored]
    internal string _saveKey = "";

    private bool _started;

    private bool IsSaved => _canSave && !string.IsNullOrWhiteSpace(_saveKey);
    private string Key => string.Format(SAVE_KEY, _saveKey);

    /// <summary>Adds the quests without asking whether they are available.</summary>
    public virtual void StartQuest()
    {
        if (_quests.Length == 0 || _started)
        {
            return;
        }

        _started = true;
        foreach (var quest in _quests)
        {
            DynamicQuestSystem.Instance.AddQuest(quest.ConstructQuest());
        }

        if (IsSaved)
        {
            SaveManager.Upload(Key, true, ForestManager.DataBaseId);
        }
    }

    protected override void OnWake() =>
        _started = IsSaved && SaveManager.Download<bool>(Key, ForestManager.DataBaseId);
}
