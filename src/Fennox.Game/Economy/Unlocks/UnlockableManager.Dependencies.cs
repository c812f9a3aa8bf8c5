/*
 * Lets entries unlock by themselves when the entries they depend on do. A live object can watch a
 * collection of groups, which watches its groups, which watch the live objects of their members;
 * an unlock climbs that chain through plain events, within the call that caused it. With the
 * groups [A, B] and [C], unlocking A changes nothing, and unlocking B then meets the first group,
 * the collection and so the entry. Conditions read their state when built and subscribe only if
 * unmet.
 */
namespace Fennox.Economy;

public sealed partial class UnlockableManager
{
    /// <summary>The state of one database entry, which only ever goes from locked to unlocked.</summary>
    private sealed class UnlockableLiveObject(UnlockableDatabase.UnlockableDataObject entry, bool isUnlocked)
    {
        public event Action? Unlocked;

        public UnlockableDatabase.UnlockableDataObject Entry => entry;
        public string Guid => entry.Guid;
        public string Name => entry.Name;
        public string EventGroupId => entry.EventGroupId;
        public bool IsUnlocked { get; private set; } = isUnlocked;

        public void SetDependencies(UnlockableGroupCollection dependencies)
        {
            if (dependencies.Unlocked)
            {
                Unlock();
            }
            else if (!IsUnlocked)
            {
                dependencies.UnlockEvent += Unlock;
            }
        }

        public void Unlock()
        {
            if (IsUnlocked)
            {
                return;
            }

            // Set before the event, because the groups that hear it read IsUnlocked again to
            // decide whether they are met.
            IsUnlocked = true;
            Unlocked?.Invoke();
        }

        public UnlockableObjectSaveData GetSaveData() => new() { Unlocked = IsUnlocked };
    }

    /// <summary>A condition that listens to its dependencies until it is met, and then stays met.</summary>
    private abstract class UnlockCondition
    {
        public event Action? UnlockEvent;

        public bool Unlocked { get; private set; }

        protected abstract bool ResolveState();

        protected abstract void SubscribeToDependencies();

        protected abstract void UnsubscribeToDependencies();

        /// <summary>
        /// Called by the derived constructors once their field is set; from a base constructor,
        /// ResolveState would read a null array.
        /// </summary>
        protected void InitializeState()
        {
            Unlocked = ResolveState();
            if (!Unlocked)
            {
                SubscribeToDependencies();
            }
        }

        protected void ResolveDependencies()
        {
            // A member listed twice in a group calls here twice in one unlock; once the first call
            // has met the condition, the second stops at Unlocked.
            if (Unlocked || !ResolveState())
            {
                return;
            }

            Unlocked = true;
            UnlockEvent?.Invoke();
            UnsubscribeToDependencies();
        }
    }

    /// <summary>Met when it has members and all are unlocked; an unknown member stays locked for good.</summary>
    private sealed class UnlockableGroup : UnlockCondition
    {
        private readonly UnlockableLiveObject?[] _members;

        public UnlockableGroup(UnlockableLiveObject?[] members)
        {
            _members = members;
            InitializeState();
        }

        /// <summary>
        /// All is true of an empty array, so without the length check a group with no members would
        /// unlock its entry at load.
        /// </summary>
        protected override bool ResolveState() =>
            _members.Length > 0 && _members.All(member => member is { IsUnlocked: true });

        protected override void SubscribeToDependencies()
        {
            foreach (var member in _members)
            {
                member?.Unlocked += ResolveDependencies;
            }
        }

        protected override void UnsubscribeToDependencies()
        {
            foreach (var member in _members)
            {
                member?.Unlocked -= ResolveDependencies;
            }
        }
    }

    /// <summary>Met when any one of its groups is.</summary>
    private sealed class UnlockableGroupCollection : UnlockCondition
    {
        private readonly UnlockableGroup[] _groups;

        public UnlockableGroupCollection(UnlockableGroup[] groups)
        {
            _groups = groups;
            InitializeState();
        }

        /// <summary>
        /// Any is false of an empty array, so an entry without groups never unlocks through
        /// dependencies.
        /// </summary>
        protected override bool ResolveState() => _groups.Any(group => group.Unlocked);

        protected override void SubscribeToDependencies()
        {
            foreach (var group in _groups)
            {
                group.UnlockEvent += ResolveDependencies;
            }
        }

        protected override void UnsubscribeToDependencies()
        {
            foreach (var group in _groups)
            {
                group.UnlockEvent -= ResolveDependencies;
            }
        }
    }
}
