using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace VelmorGames.Analytics;

/// <summary>The unlockables that a player passes one after another, in that order.</summary>
public sealed class AnalyticsObjecUnlockLinearProgressionDefinitionSO : DataAsset
{
    [Authored]
    internal List<UnlockableIdsDropDown> _unlockableIds = [];

    /// <summary>The id's place, counted from 1; 0 if it is not listed, and -1 if nothing is.</summary>
    public int GetUnlockableOrder(string unlockableId) =>
        _unlockableIds.Count == 0 ? -1 : _unlockableIds.FindIndex(entry => entry.Id == unlockableId) + 1;
}
