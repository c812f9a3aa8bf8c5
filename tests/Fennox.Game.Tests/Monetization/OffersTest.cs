/*
 * Holds what the offer tests share: the assets and objects of the level, factories for rewards,
 * pickups and controllers, and actions such as watching an ad, reopening the game or moving the
 * picker. The constructor builds the level before a test starts. A test then adds the scheduler,
 * pickup or panel it needs, lets time run and reads the outcome through properties such as
 * IsOfferOpen and PickerSpeed. Rewards are created anew on each call, so two calls give two
 * objects of the same type.
 */
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Game.Tests.Economy;
using Fennox.Game.Tests.Interface;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.Monetization;

namespace Fennox.Game.Tests.Monetization;

/// <summary>The base of tests that need placeholder ads and a level with a picker, the boost list and the offer panel.</summary>
public abstract partial class OffersTest : UiTest
{
    protected const float BoostSeconds = 20f;
    protected const int LevelDatabase = 1;

    /// <summary>
    /// Field and property initializers, also those of derived classes, run before this call, so
    /// Money already exists when the level is built.
    /// </summary>
    protected OffersTest() => BuildLevel();

    /// <summary>
    /// Created once with the test, so this object outlives Reopen while the assets below are
    /// replaced.
    /// </summary>
    protected Resource Money { get; } = new() { _id = "money" };
    protected LockSO AdsLock { get; private set; } = null!;
    protected BoolAsset IsInBase { get; private set; } = null!;
    protected OpenCloseEventSO MetaMap { get; private set; } = null!;
    protected InUseRVHolder InUse { get; private set; } = null!;
    protected ActivePickupHolderSO PickupOut { get; private set; } = null!;
    protected ActiveUIRVOffersHolderSO SideOffers { get; private set; } = null!;
    protected RewardedAdPickupPickerHolder Pickers { get; private set; } = null!;
    protected MockAdsService Ads { get; private set; } = null!;
    protected TestPicker Picker { get; private set; } = null!;
    protected UI_DisplayableEffectService Boosts { get; private set; } = null!;
    protected UI_RewardedAdOfferDisplay OfferPanel { get; private set; } = null!;

    /// <summary>
    /// The placeholder ad has no flag here; its object being active is what counts as showing.
    /// </summary>
    protected bool IsAdShowing => Ads._mockAdvertisementDisplay.SceneObject.IsActive;

    protected bool IsOfferOpen => OfferPanel.Panel.IsActive;

    /// <summary>
    /// Reads 4 without a boost and 5 with one. A unit without this stat would make the read throw.
    /// </summary>
    protected float PickerSpeed => Picker.Unit.GetStat<float>(UnitStatType.MoveSpeed)!.Value;

    /// <summary>
    /// An empty model is enough, since tests only ask whether it exists and is active.
    /// </summary>
    protected static Template Model() => new("Model", _ => { });

    /// <summary>A reward that adds 1 to the picker's speed of 4.</summary>
    protected static RewardedAdUnitBoostSO Boost(RVType type, float seconds = BoostSeconds) =>
        new()
        {
            Type = type,
            AreaType = type >= RVType.Vacuum ? RVAreaType.Forest : RVAreaType.Base,
            RVId = $"Pickup;{type}",
            Text = "Get +20% speed",
            SideRVText = "Speed;+20%",
            PickupVisualObject = Model(),
            Modifier = new UnitStatModifierFloat
            {
                TargetUnitStatType = UnitStatType.MoveSpeed,
                ModifierValue = 1f,
                Duration = seconds,
            },
        };

    /// <summary>
    /// Fills in the two faces and the timer text that every cooldown display has, and attaches the
    /// component last, so it never starts without them. Fields of the derived type must be set by
    /// the caller beforehand.
    /// </summary>
    protected static T WithFaces<T>(SceneObject owner, T cooldown)
        where T : CooldownDisplay
    {
        cooldown._buttonContentObject = owner.UiChild("Ready");
        cooldown._buttonCooldownObject = owner.UiChild("Waiting");
        cooldown._timerText = Widget<Label>(owner);
        return owner.Add(cooldown);
    }

    /// <summary>
    /// The Button and the ad button share one object. The Button is added while the argument is
    /// evaluated, and so before the ad button that refers to it.
    /// </summary>
    protected static UI_RewardedAdButton AdButton(SceneObject parent)
    {
        var owner = parent.UiChild("Watch");
        return WithFaces(owner, new UI_RewardedAdButton { _button = owner.Add(new Button()) });
    }

    /// <summary>
    /// With this in the level the first money offer shows and pays 100 in place of the reward's own
    /// amount. The following steps are 200 and 400.
    /// </summary>
    protected static RewardedAdOfferOverriderMoney Escalation() =>
        Build(root =>
            root.Add(
                new RewardedAdOfferOverriderMoney { _overrideData = [new(1, 100), new(2, 200), new(3, 400)] }
            )
        );

    /// <summary>
    /// AreaType is left at its default, which the side boxes treat as base. The amount of 7 differs
    /// from each escalation step, so a test can tell which of the two was paid.
    /// </summary>
    protected RewardedAdResourceSO MoneyBag() =>
        new()
        {
            Type = RVType.Money,
            Text = "Cash",
            PickupVisualObject = Model(),
            Resources = [new(Money, 7)],
        };

    protected void CloseAd() => Ads._mockAdvertisementDisplay.Close();

    /// <summary>
    /// The click has to open the ad before it can be closed. No frames are run here, so a caller
    /// that expects a later effect must run them.
    /// </summary>
    protected void Watch(UI_RewardedAdButton button)
    {
        Click(button._button);
        CloseAd();
    }

    /// <summary>Closes the game and opens the level again, with fresh assets.</summary>
    protected void Reopen(float secondsLater = 0f)
    {
        // The clock moves inside the restart, so the time passes while the game is closed and not
        // in the new level.
        Restart(() => Time.Advance(TimeSpan.FromSeconds(secondsLater)));
        BuildLevel();
    }

    /// <summary>Leaves for an empty second level.</summary>
    protected void SwitchLevel()
    {
        // Loading is not finished when this returns, so the wait below keeps a test from looking
        // at the old level.
        LevelManager.LoadLevel(2);
        Until(() => !Stage.IsLoading);
    }

    /// <summary>Adds a scheduler that starts after 5 s on a new install and 2 s later on, and pauses 1 s between offers.</summary>
    protected RVsManager AddScheduler(bool waitsForInterstitial = false) =>
        Build(root =>
            root.Add(
                new RVsManager
                {
                    _adsLock = AdsLock,
                    _waitForFirstInterstitial = waitsForInterstitial,
                    _initialRVDelay = 5f,
                    _startRVDelay = 2f,
                    _timeBetweenRvs = 1f,
                    _activeRVHolder = PickupOut,
                    _isInBase = IsInBase,
                    _inUseRVsHolder = InUse,
                    _inUseUIRVsHolder = SideOffers,
                    _picker = Pickers,
                    _moneyRVEvent = new(),
                    _speedRVEvent = new(),
                    _capacityRVEvent = new(),
                    _vacuumRVEvent = new(),
                    _grinderRVEvent = new(),
                    _DrillRVEvent = new(),
                    _tractorSpeedRVEvent = new(),
                }
            )
        );

    /// <summary>
    /// The body starts hidden and the collider is a trigger of radius 1, so the picker has to come
    /// that close once the body is active. The checker may refer to the pickup before it is
    /// attached, but the pickup's own fields must be set by the last line.
    /// </summary>
    protected T AddPickup<T>(SceneObject parent, T pickup, params RewardedAdDataHolderBaseSO[] rewards)
        where T : RewardedAdPickupBase
    {
        var body = parent.Child("Pickup").Hidden();
        body.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        body.Add(new RewardedAdPickupDisplayChecker_PickerActive { _pickup = pickup });
        pickup._activePickupHolder = PickupOut;
        pickup._visualObjectParent = body.Child("Visual").Transform;
        pickup._rewardedAdInfoHolders = rewards;
        return body.Add(pickup);
    }

    /// <summary>
    /// The random pickup is given a single reward, so its choice is certain and a test knows what
    /// will be offered. The pickup, the sign and the controller all belong to the same owner, and
    /// the controller is attached last, when its references are complete.
    /// </summary>
    protected T AddController<T>(
        SceneObject owner,
        T controller,
        RewardedAdPickupControllerSettingsSO settings,
        RewardedAdDataHolderBaseSO reward
    )
        where T : ExpiringPickupController
    {
        var sign = owner.UiChild("Sign");
        controller._settings = settings;
        controller._pickup = AddPickup(owner, new RewardedAdPickupRandom(), reward);
        controller._disableTimerBox = owner.Add(
            new UI_RV_DisableTimerBox
            {
                _disableTimerBox = sign,
                _disableTimerText = Widget<Label>(sign),
                _background = Widget<Image>(sign),
            }
        );
        return owner.Add(controller);
    }

    /// <summary>Puts the picker somewhere and gives the triggers time to notice.</summary>
    protected void GoTo(Vector3 position, bool stops = true)
    {
        // Set before the move, so that the picker already counts as resting or passing when the
        // triggers notice it at the new place.
        Picker.IsResting = stops;
        Picker.Transform.Position = position;
        Seconds(0.4f);
    }

    /// <summary>
    /// Replaces the decision whether the picker is active with a flag, so tests need not simulate
    /// walking and stopping. The flag starts as false, so the picker is inactive until GoTo or a
    /// test sets it.
    /// </summary>
    protected sealed class TestPicker : RewardedAdPickupPickerBase
    {
        public bool IsResting { get; set; }

        public override bool IsActive => IsResting;
    }
}
