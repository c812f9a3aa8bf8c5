/*
 * Describes one task with values fixed at construction, except for Progress, whose changes are
 * announced so that the panel can redraw.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Monetization;

namespace Fennox.Progression;

/// <summary>What the task panel shows, and what it pays on completion.</summary>
public sealed class TaskData(
    Sprite? icon,
    int maxProgress,
    int progress,
    Price[]? rewards,
    string description,
    bool autoClaim,
    Action? previewAction
) : IResourceOfferHolder
{
    private int _progress = progress;

    public event Action? ProgressChanged;

    // The panel announces rewards on the reward channel instead.
    event Action<Price>? IResourceOfferHolder.OnOfferGiven
    {
        add { }
        remove { }
    }

    public Sprite? Icon => icon;
    public int MaxProgress => maxProgress;
    public string Description => description;
    /// <summary>
    /// Null makes the panel caption read "Complete!"; an array, even an empty one, makes it
    /// "Claim!".
    /// </summary>
    public Price[]? Rewards => rewards;
    public bool AutoClaim => autoClaim;
    public Action? PreviewAction => previewAction;
    public IResourceOfferHolder Reference => this;

    public int Progress
    {
        get => _progress;
        set
        {
            // Setting the same value raises nothing, and the new value is stored first so that
            // handlers read it.
            if (_progress != value)
            {
                _progress = value;
                ProgressChanged?.Invoke();
            }
        }
    }
}
