namespace Fennox.Progression;

/// <summary>A chain quest that keeps its progress in a record.</summary>
public abstract class SavedQuestBase<TSaveData> : QuestBase
    where TSaveData : struct
{
    protected TSaveData _saveData;

    public override void Load(IQuestSaveHandler handler) => Load(handler.TryLoadData(out _saveData));

    public override void Save(IQuestSaveHandler handler) => handler.SaveData(_saveData);

    /// <summary>Runs after the record has been read, or found missing.</summary>
    protected virtual void Load(bool loaded) { }
}
