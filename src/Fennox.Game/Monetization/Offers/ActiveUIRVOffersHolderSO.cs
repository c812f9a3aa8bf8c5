using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Chooses which of the level's side offers comes next: at random, and never the same twice in a row.</summary>
public sealed class ActiveUIRVOffersHolderSO : DataAsset
{
    private readonly List<UI_RVOfferDisplay> _offersList = [];
    private UI_RVOfferDisplay? _activeOffer;
    private bool _requestedActivateRandomOffer;

    public void Register(UI_RVOfferDisplay offerDisplay)
    {
        if (!_offersList.Contains(offerDisplay))
        {
            _offersList.Add(offerDisplay);
            TryActivateRandomOfferAtStart();
        }
    }

    public void Unregister(UI_RVOfferDisplay offerDisplay)
    {
        _offersList.Remove(offerDisplay);
        if (offerDisplay == _activeOffer)
        {
            _activeOffer = null;
        }

        if (_offersList.Count == 0)
        {
            _requestedActivateRandomOffer = false;
        }
    }

    public void ActivateRandomOffer()
    {
        _activeOffer?.UpdateCanUseStatus(false);

        var candidates = _offersList.FindAll(IsCandidate);
        if (candidates.Count > 0)
        {
            _activeOffer = candidates[Rng.Range(0, candidates.Count)];
            _activeOffer.UpdateCanUseStatus(true);
        }
    }

    /// <summary>Withdraws the chosen offer if its kind has just started to run.</summary>
    public void CompareInUseRv(RVType type)
    {
        if (_activeOffer?.RewardedAdInfodata.Type == type)
        {
            _activeOffer.HideOffer();
        }
    }

    private static bool IsInUse(RVType type) =>
        RVsManager.HasInstance && RVsManager.Instance.InUseRVsHolder.Contains(type);

    private bool IsCandidate(UI_RVOfferDisplay offer) =>
        offer != _activeOffer
        && offer.CanActivate
        && !offer.DisplayBlocked
        && !IsInUse(offer.RewardedAdInfodata.Type);

    // A frame later, when the level's other boxes have registered too.
    private void TryActivateRandomOfferAtStart()
    {
        if (!_requestedActivateRandomOffer)
        {
            _requestedActivateRandomOffer = true;
            DelayedAction.ExecuteOnNextUpdate(ActivateRandomOffer);
        }
    }
}
