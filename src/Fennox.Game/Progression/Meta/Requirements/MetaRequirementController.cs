/*
 * Runs a building's requirements one at a time, in authored order. OnStart calls Advance, which
 * starts the first unsatisfied requirement; when that one raises Satisfied, TryUnlockBuilding
 * calls Advance again, until none is left and OfferUnlock shows the button. OnWake loads the saved
 * state first, since Advance chooses by it. For a building that is already unlocked, Advance does
 * nothing.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Works through a building's requirements in order, and offers its unlock button after the last.</summary>
public sealed class MetaRequirementController : Component
{
    private const string Announcement =
        "You've unlocked a new building for your Fennox Empire, go check it out.";

    [Authored]
    internal MetaBuilding _building = null!;

    [Authored]
    internal MetaBuildingPopupCanvas _metaPopup = null!;

    [Authored]
    internal IMetaRequirement[] _requirements = [];

    private bool _isSatisfied;
    private IMetaRequirement? _currentRequirement;

    /// <summary>Raised before the new requirement starts.</summary>
    public event Action<IMetaRequirement>? RequirementChanged;

    private string SatisfiedKey => $"{_building.Data.Id}_requirement-satisfied";

    public bool IsSatisfied() => _isSatisfied || _building.Data.IsUnlocked || GetFirstRequirement() is null;

    /// <summary>The first that is not yet satisfied, if any.</summary>
    public IMetaRequirement? GetFirstRequirement() =>
        Array.Find(_requirements, static requirement => !requirement.IsSatisfied);

    /// <summary>
    /// OfferUnlock only sets the field; this call stores it for the next OnWake.
    /// </summary>
    public void Save() => SaveManager.Upload(SatisfiedKey, _isSatisfied, SaveManager.GlobalDatabase);

    protected override void OnWake()
    {
        _isSatisfied = SaveManager.Download<bool>(SatisfiedKey, SaveManager.GlobalDatabase);
        if (_isSatisfied)
        {
            return;
        }

        foreach (var requirement in _requirements)
        {
            requirement.Initialize();
            requirement.Satisfied += TryUnlockBuilding;
        }
    }

    protected override void OnStart() => TryBuildOnStart();

    protected override void OnDestroy() => _currentRequirement?.StopRequirement();

    private void TryBuildOnStart() => Advance(announce: false);

    private void TryUnlockBuilding() => Advance(announce: true);

    private void Advance(bool announce)
    {
        if (_building.Data.IsUnlocked)
        {
            return;
        }

        if (!_isSatisfied && GetFirstRequirement() is { } next)
        {
            // Must be set before the start: a requirement that is already met raises Satisfied
            // inside StartRequirement, and the nested Advance then moves on to the next one.
            _currentRequirement = next;
            RequirementChanged?.Invoke(next);
            next.StartRequirement();
            return;
        }

        OfferUnlock();
        // Silent when OnStart itself finds nothing left to do, as with a saved flag; a requirement
        // that completes in this run leads to the announcement.
        if (announce)
        {
            Mentor.RequestSpeech(
                new MentorSpeechStat([Announcement], MentorPosition.Left),
                forceOpenUI: true
            );
        }
    }

    private void OfferUnlock()
    {
        _metaPopup.UnlockButtonParent.SetActive(true);
        _metaPopup.LockedParent.SetActive(false);
        _isSatisfied = true;
        // A popup that starts after this reads IsUnlockable in ShowStage, while one that has
        // already started is switched by the two calls above.
        _building.IsUnlockable = true;
        _building.Data.PublishUnlockableEvent();
    }
}
