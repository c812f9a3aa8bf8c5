/*
 * Keeps the discovered flags of the book's entries in step with the save, and relays events from
 * entries and book items to listeners. Waking loads each flag and subscribes to each asset. A
 * discovery then runs from Discover through the asset, which sets the flag and raises its event,
 * to this manager's own event. Menu items register themselves, and the claimable state is computed
 * from them on demand.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Knows which entries of the discovery book have been met, and whether any has a reward waiting.</summary>
public sealed class DiscoveryManager : Singleton<DiscoveryManager>
{
    public const string SAVE_KEY = "tree_{0}-{1}_discovered";

    [Authored]
    internal ChoppableResourceDataSO[] _datas = [];

    private readonly List<DiscoveryLibraryMenuItem> _spawnedItems = [];

    public event Action<ChoppableResourceDataSO.ChoppableStateIconUnlock>? ItemDiscovered;
    public event Action<bool>? ItemClaimableChanged;

    public static IReadOnlyList<ChoppableResourceDataSO> Datas => Instance._datas;

    /// <summary>Marks an entry as met, announces it and saves it; nothing happens when it already is.</summary>
    public void Discover(ChoppableResourceDataSO data, ChoppableResourceState state)
    {
        if (data.GetChoppableStateIconUnlock(state) is { Discovered: false } entry)
        {
            // Saved before the asset raises its event, so listeners already find the entry in the
            // save.
            SaveManager.Upload(SaveKeyOf(entry), true, SaveManager.GlobalDatabase);
            data.Discover(state);
        }
    }

    public bool IsDiscovered(ChoppableResourceDataSO data, ChoppableResourceState state) =>
        data.GetChoppableStateIconUnlock(state) is { Discovered: true };

    /// <summary>
    /// Sees registered items only; with none registered the answer is false.
    /// </summary>
    public bool IsAtLeastOneClaimable() => _spawnedItems.Exists(static item => item.IsClaimable);

    public void RegisterDiscoveryItemButton(DiscoveryLibraryMenuItem item)
    {
        // A second registration would subscribe twice and announce each change twice.
        if (!_spawnedItems.Contains(item))
        {
            _spawnedItems.Add(item);
            item.ClaimableChanged += OnClaimableChanged;
        }
    }

    public void UnregisterDiscoveryItemButton(DiscoveryLibraryMenuItem item)
    {
        _spawnedItems.Remove(item);
        item.ClaimableChanged -= OnClaimableChanged;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // A surplus manager stops here, and likewise in OnDestroy, so it neither subscribes twice
        // nor clears the flags that the live one uses.
        if (Instance != this)
        {
            return;
        }

        foreach (var data in _datas)
        {
            data.ItemDiscovered += OnItemDiscovered;
            foreach (var entry in data.Data)
            {
                entry.Discovered = SaveManager.Download<bool>(SaveKeyOf(entry), SaveManager.GlobalDatabase);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
        {
            return;
        }

        // The flags live in assets that outlast the level; the next manager reads them from the save again.
        foreach (var data in _datas)
        {
            data.ItemDiscovered -= OnItemDiscovered;
            foreach (var entry in data.Data)
            {
                entry.Discovered = false;
            }
        }
    }

    /// <summary>
    /// An entry named "Oak" whose state has the number 2 gets "tree_Oak-2_discovered". Renaming an
    /// entry or renumbering the states therefore loses touch with existing saves.
    /// </summary>
    private static string SaveKeyOf(ChoppableResourceDataSO.ChoppableStateIconUnlock entry) =>
        string.Format(SAVE_KEY, entry.Name, (int)entry.State);

    private void OnItemDiscovered(ChoppableResourceDataSO.ChoppableStateIconUnlock entry) =>
        ItemDiscovered?.Invoke(entry);

    private void OnClaimableChanged(bool isClaimable) => ItemClaimableChanged?.Invoke(isClaimable);
}
