/*
 * Shows one discovery entry and lets its rewards be claimed. Initialize takes the entry, registers
 * with DiscoveryManager and listens for discoveries; from then on UpdateUI reloads the claim and
 * redraws the item, both on those events and whenever the item is enabled. The state rests on two
 * flags, _discovered from the entry and _isClaimed from the global save. ClaimRewards sets the
 * second, saves it and adds the rewards, and ClaimableChanged passes the result to listeners.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.InGameRewards;

namespace Fennox.Forest;

/// <summary>One entry of the discovery book: locked at first, then offering its rewards, then claimed.</summary>
public sealed class DiscoveryLibraryMenuItem : Component
{
    public const string SAVE_KEY = "discovery-item_{0}-claimed";

    [Authored]
    internal Template<DiscoveryLibraryMenuRewardItem> _rewardTemplate = null!;

    [Authored]
    internal SceneObject _rewardParent = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _nameText = null!;

    /// <summary>Covers the icon while the entry is undiscovered.</summary>
    [Authored]
    internal SceneObject _iconMaks = null!;

    [Authored]
    internal Image _backgroundImage = null!;

    [Authored]
    internal SceneObject _whenDiscovered = null!;

    [Authored]
    internal Color _discoveredColor = Color.White;

    [Authored]
    internal Label _nameTextOnClaim = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal SceneObject _whenClaimed = null!;

    [Authored]
    internal Color _claimedColor = Color.White;

    [Authored]
    internal Label _claimedText = null!;

    [Authored]
    internal string _lockedText = "";

    [Authored]
    internal SceneObject _newTagObject = null!;

    private ChoppableResourceDataSO.ChoppableStateIconUnlock? _data;
    private bool _discovered;
    private bool _isClaimed;

    /// <summary>
    /// Raised with the current value on every reload of the claim, not only when it differs, so
    /// listeners have to bear repeats.
    /// </summary>
    public event Action<bool>? ClaimableChanged;

    public bool IsClaimable => _discovered && !_isClaimed;
    public string SaveKey => string.Format(SAVE_KEY, _data?.Id);

    /// <summary>Where older saves kept the claim.</summary>
    public string LegacyNameKey => string.Format(SAVE_KEY, _data?.Name);

    public void Initialize(ChoppableResourceDataSO.ChoppableStateIconUnlock entry)
    {
        _data = entry;
        // Set before UpdateUI, so an entry that was discovered earlier does not count as new and
        // gets no tag.
        _discovered = entry.Discovered;

        // Here rather than at waking: the notifier has to hear of rewards before the book is first opened.
        DiscoveryManager.Instance.RegisterDiscoveryItemButton(this);
        DiscoveryManager.Instance.ItemDiscovered += UpdateUI;

        UpdateUI(entry);
        // Comes after UpdateUI, which loads the claim, so that an entry already claimed gets no
        // reward items.
        SpawnRewards();
    }

    /// <summary>Shows the entry as it now is, if it is this item's own.</summary>
    public void UpdateUI(ChoppableResourceDataSO.ChoppableStateIconUnlock entry)
    {
        if (entry != _data)
        {
            return;
        }

        if (entry.Discovered && !_discovered)
        {
            _newTagObject.SetActive(true);
        }

        _discovered = entry.Discovered;
        DownloadClaim();
        Show(entry);
    }

    public void SpawnRewards()
    {
        if (_data is null || _isClaimed)
        {
            return;
        }

        foreach (var (resource, amount) in _data.Rewards)
        {
            _rewardTemplate.Copy(_rewardParent.Transform).Initialize(resource.Icon, amount);
        }
    }

    public void ClaimRewards()
    {
        if (_data is null || !IsClaimable)
        {
            return;
        }

        // Set and saved before the payout, so a call that comes in while the amounts change finds
        // IsClaimable false and pays nothing.
        _isClaimed = true;
        SaveClaim();
        foreach (var (resource, amount) in _data.Rewards)
        {
            resource.Amount += amount;
            RewardEventsChannel.RaiseResourceRewardReceivedEvent(new(resource, amount, Transform.Position));
        }

        ClaimableChanged?.Invoke(false);
        _claimButton.Clicked.RemoveAllListeners();
        _newTagObject.SetActive(false);
        Show(_data);
    }

    public void SaveClaim()
    {
        // OnWake hooks this to OnUpload, which may be raised before Initialize; the key would then
        // be discovery-item_-claimed, with no id in it.
        if (_data is not null)
        {
            SaveManager.Upload(SaveKey, _isClaimed, SaveManager.GlobalDatabase);
        }
    }

    public void DownloadClaim()
    {
        if (_data is null)
        {
            return;
        }

        // A hit on the id key ends the search. A claim found only under the name is copied over:
        // with id 7 and name Oak, discovery-item_Oak-claimed is read once and
        // discovery-item_7-claimed from then on.
        if (!TryDownloadClaim(SaveKey) && TryDownloadClaim(LegacyNameKey))
        {
            SaveClaim();
        }

        ClaimableChanged?.Invoke(IsClaimable);
    }

    protected override void OnWake()
    {
        SaveManager.OnUpload += SaveClaim;
        _claimButton.Clicked.AddListener(ClaimRewards);
    }

    protected override void OnEnable()
    {
        if (_data is not null)
        {
            UpdateUI(_data);
        }
    }

    /// <summary>
    /// The tag lasts for one viewing. A discovery made while the item is disabled still turns it
    /// on, as the event is heard then too, so it shows at the next opening.
    /// </summary>
    protected override void OnDisable() => _newTagObject.SetActive(false);

    protected override void OnDestroy()
    {
        SaveManager.OnUpload -= SaveClaim;
        DiscoveryManager.Instance.ItemDiscovered -= UpdateUI;
        DiscoveryManager.Instance.UnregisterDiscoveryItemButton(this);
    }

    /// <summary>
    /// An out argument is always assigned, so _isClaimed is overwritten even when the key is
    /// missing.
    /// </summary>
    private bool TryDownloadClaim(string key) =>
        SaveManager.TryDownload(key, out _isClaimed, SaveManager.GlobalDatabase);

    private void Show(ChoppableResourceDataSO.ChoppableStateIconUnlock entry)
    {
        _icon.Sprite = entry.UnlockedIcon;
        _iconMaks.SetActive(!_discovered);
        _nameText.Text = _discovered ? entry.Name : _lockedText;
        _whenDiscovered.SetActive(IsClaimable);
        _rewardParent.SetActive(IsClaimable);
        // An entry that is claimed in the save but not discovered still looks locked.
        _whenClaimed.SetActive(_discovered && _isClaimed);

        if (_discovered)
        {
            _backgroundImage.Color = _isClaimed ? _claimedColor : _discoveredColor;
            (_isClaimed ? _claimedText : _nameTextOnClaim).Text = entry.Name;
        }
    }
}
