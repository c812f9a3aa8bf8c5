/*
 * Saves a counter under the requirement's id and completes the requirement once it reaches
 * _maxCount; Active loads it, and later changes go through SetCounter, which saves before it
 * reports.
 */
using System.Globalization;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>A requirement that is satisfied when its saved counter is high enough.</summary>
public abstract class MetaRequirementCounterBased : MetaRequirementBase
{
    [Authored]
    internal int _maxCount;

    private int _counter;

    private string ProgressKey => $"{_id}_progress";

    public virtual void IncreaseCounter() => SetCounter(_counter + 1);

    public virtual void SetCounter(int count)
    {
        _counter = count;
        SaveManager.Upload(ProgressKey, _counter, SaveManager.GlobalDatabase);
        ReportProgress();
    }

    protected override void Active()
    {
        _counter = SaveManager.Download<int>(ProgressKey, SaveManager.GlobalDatabase);
        ReportProgress();
    }

    private void ReportProgress()
    {
        // With _maxCount 10 and a counter of 4, {0} becomes 6. Publishing comes before Complete,
        // so that listeners get the final count before Satisfied moves the building on.
        Publish(
            string.Format(CultureInfo.InvariantCulture, _description, _maxCount - _counter),
            _maxCount,
            _counter
        );

        if (_counter >= _maxCount)
        {
            Complete();
        }
    }
}
