using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>A step that completes when something has happened often enough. The count is not saved.</summary>
public abstract class TutorialStepCounterBase : TutorialStepBase
{
    [Authored]
    internal int _maxCount = 1;

    public int Counter
    {
        get;
        set
        {
            field = value;
            if (IsCompleted())
            {
                Complete();
            }
        }
    }

    public void IncreaseCounter() => Counter++;

    public override bool IsCompleted() => Counter >= _maxCount || base.IsCompleted();

    /// <summary>Counts an event whose argument does not matter.</summary>
    protected void Count<T>(T _) => IncreaseCounter();
}
