/*
 * Turns a saved count into completion, text and progress; subclasses hook IncrementCounter to
 * their event, and each call passes through the Count setter.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>A chain quest that is done when something has happened often enough.</summary>
public abstract class SavedCounterQuestBase : SavedQuestBase<SavedCounterQuestBase.CounterSaveData>
{
    [Authored]
    internal int _maxCount = 1;

    public int Count
    {
        get => _saveData.Count;
        set
        {
            _saveData.Count = value;
            OnProgressChanged.Raise();

            // With a target of 3, the third increment completes the quest. Loading writes the
            // record directly, so a full count that is loaded does not call Complete.
            if (IsCompleted())
            {
                Complete();
            }
        }
    }

    public void IncrementCounter() => Count++;

    public override bool IsCompleted() => Count >= _maxCount;

    public override string GetProgressString() => $"{Count}/{_maxCount}";

    public override float GetProgress() => Count.PortionOf(_maxCount);

    public record struct CounterSaveData(int Count);
}
