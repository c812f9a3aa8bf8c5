using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>What a level offers for watching a video, and the ads that it shows unasked.</summary>
public sealed class Offers
{
    public Offers(Level level)
    {
        var sideOffers = new ActiveUIRVOffersHolderSO();
        AddEscalation(level);
        Pickups = new Pickups(level, sideOffers);
        OfferConditions.Add(level, Pickups.Root.Child("Conditions"));
        Panel = OfferPanel.Build(level);
        SideOffers = new SideOffers(level, sideOffers).Root;
        Boosts = BoostList.Build(level);
        MarkBoosts(level.Crew.Walker.Root);
        MarkBoosts(level.Crew.Tractor.Root);

        AddAdBreaks(level);
    }

    public Pickups Pickups { get; }
    public UI_RewardedAdOfferDisplay Panel { get; }

    /// <summary>Hiding it puts the side offers off.</summary>
    public SceneObject SideOffers { get; }
    public UI_DisplayableEffectService Boosts { get; }

    /// <summary>Holds back every offer that comes unasked, so that none draws a newcomer away from a lesson.</summary>
    public void BeginAfter(TutorialGroup lesson)
    {
        Pickups.Scheduler._isTooEarly = () => !lesson.IsCompleted();
        Pickups.Stash.Add(new ShopPanelActivator { _initialTutorial = lesson });
        SideOffers.Add(new ShopPanelActivator { _initialTutorial = lesson });
    }

    private static void AddEscalation(Level level)
    {
        var scale = level.Plan.PriceScale;
        level
            .Managers.Child("Money rewards")
            .Add(
                new RewardedAdOfferOverriderMoney
                {
                    _overrideData =
                    [
                        .. OfferTable.MoneySteps.Select(
                            (amount, row) => new CollectedBasedPriceData(row + 1, amount * scale)
                        ),
                    ],
                    _increaseValueAfterMax = OfferTable.LateMoneyStep * scale,
                }
            );
    }

    private static void MarkBoosts(SceneObject unit)
    {
        var visuals = unit.Require<BuffVisualManager>();
        visuals.BuffActivated += _ =>
            PlayableManager.PlayAtPosition(EffectIds.Celebration, unit.Transform.Position);
        visuals.BuffDeactivated += _ =>
            PlayableManager.PlayAtPosition(EffectIds.Puff, unit.Transform.Position);
    }

    // Only unlocks: the triggers for chopping, upgrading and the gate promise a paid ad that never comes.
    private static void AddAdBreaks(Level level)
    {
        level
            .Managers.Child("Ad breaks")
            .Add(new InterstitialTrigger_Unlock { _unlockables = [.. AdBreaks.AfterUnlocking] });
        AdWarning.Build(level);
    }
}
