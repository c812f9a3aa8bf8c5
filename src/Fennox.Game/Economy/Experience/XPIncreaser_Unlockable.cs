/*
 * Subscribes one grant for each entry that is still locked on waking, and removes them all on
 * destruction. _grants keeps each delegate with its id to make that removal possible.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Grants experience when unlockables unlock.</summary>
public sealed class XPIncreaser_Unlockable : XPIncreaserBase
{
    [Authored]
    internal UnlockableXPAmount[] _unlockablesAmounts = [];

    private readonly List<(string Id, Action Grant)> _grants = [];

    public UnlockableXPAmount[] Unlockables
    {
        get => _unlockablesAmounts;
        // Subscriptions are made in OnWake, so an array set after that changes none of them.
        set => _unlockablesAmounts = value;
    }

    protected override void OnWake()
    {
        foreach (var (unlockable, amount) in _unlockablesAmounts)
        {
            // What is already unlocked earns nothing here.
            if (UnlockableManager.IsObjectUnlocked(unlockable.Id))
            {
                continue;
            }

            // Held in a variable because unsubscribing needs this same delegate; an equal-looking
            // new lambda would not match.
            Action grant = () => GrantEntryAmount(amount);
            UnlockableManager.SubscribeToUnlockEvent(unlockable.Id, grant);
            _grants.Add((unlockable.Id, grant));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (id, grant) in _grants)
        {
            UnlockableManager.UnsubscribeToUnlockEvent(id, grant);
        }
    }

    /// <summary>What an unlock is worth; a negative amount stands for the increaser's own.</summary>
    public sealed record UnlockableXPAmount(UnlockableIdsDropDown Unlockable, int Amount = -1);
}
