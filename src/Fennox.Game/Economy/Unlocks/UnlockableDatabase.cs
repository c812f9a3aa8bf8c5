using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Everything in one level that starts locked, and what each entry waits for.</summary>
public sealed class UnlockableDatabase : DataAsset
{
    [Authored]
    internal UnlockableDataObject[] _unlockables = [];

    public IReadOnlyList<UnlockableDataObject> Unlockables => _unlockables;

    /// <summary>One unlockable.</summary>
    public sealed class UnlockableDataObject
    {
        public string Name = "";

        /// <summary>The key in saves, so content gives it as a fixed literal.</summary>
        public string Guid = "";

        public bool UnlockedByDefault;
        public string EventGroupId = "";

        /// <summary>The entry unlocks by itself once any one of these groups is complete.</summary>
        public UnlockableDataObjectIdsArray[] Dependencies = [];

        public bool IsMatch(string search) =>
            Name.Contains(search, StringComparison.Ordinal)
            || Guid.Contains(search, StringComparison.Ordinal);
    }

    /// <summary>A dependency group, complete when all its members are unlocked.</summary>
    public sealed class UnlockableDataObjectIdsArray
    {
        public UnlockableIdsDropDown[] UnlockableIds = [];
    }
}
