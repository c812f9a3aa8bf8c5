/*
 * Builds the reward pickups of a level and the scheduler for those that turn up near the player.
 * The constructor makes one hidden pickup per scheduled kind, and the scheduler and that kind's
 * controller share a channel object, which is their only direct link. The nearby pickups and the
 * scheduler also share one holder of active pickups. The stash stays outside this: it has its own
 * holder and a controller that works with zones, and the scheduler is given no reference to it.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Content.Scenes;

/// <summary>The rewards that lie about: one of each kind that turns up beside the player, and a stash in a far corner.</summary>
public sealed class Pickups
{
    private const float YardSize = 1.15f;

    /// <summary>Large enough to be seen among trees, and to stop a tractor on.</summary>
    private const float ForestSize = 1.7f;

    /// <summary>
    /// Has to be set before any pickup is built, as AddPickup and AddCountdown read it.
    /// </summary>
    private readonly GameAssets _assets;
    /// <summary>
    /// One instance for the scheduler and the nearby pickups, so that they see the same active
    /// pickup. A second instance would split that state.
    /// </summary>
    private readonly ActivePickupHolderSO _nearby = new();
    private readonly RewardedAdPickupControllerSettingsSO _nearbySettings = OfferPacing.Nearby;

    /// <summary>
    /// Order matters here: AddNearby hangs its objects under Root and reads the assets, and it
    /// already runs while the scheduler's initializer is evaluated. So the nearby pickups exist
    /// before the scheduler is added.
    /// </summary>
    public Pickups(Level level, ActiveUIRVOffersHolderSO sideOffers)
    {
        _assets = level.Assets;
        Root = level.World.Child("Pickups");
        var scheduler = level.Managers.Child("Pickup scheduler");
        Scheduler = scheduler.Add(
            new RVsManager
            {
                _adsLock = _assets.Channels.AdsLock,
                _initialRVDelay = OfferPacing.FirstPickupEver,
                _startRVDelay = OfferPacing.FirstPickupOfVisit,
                _timeBetweenRvs = OfferPacing.BetweenPickups,
                _activeRVHolder = _nearby,
                _isInBase = _assets.Channels.IsInBase,
                _inUseRVsHolder = new InUseRVHolder(),
                _inUseUIRVsHolder = sideOffers,
                _picker = _assets.Channels.PickupPicker,
                _moneyRVEvent = AddNearby(RVType.Money),
                _speedRVEvent = AddNearby(RVType.Speed),
                _capacityRVEvent = AddNearby(RVType.Capacity),
                _vacuumRVEvent = AddNearby(RVType.Vacuum),
                _grinderRVEvent = AddNearby(RVType.Grinder),
                _DrillRVEvent = AddNearby(RVType.Drill),
                _tractorSpeedRVEvent = AddNearby(RVType.TractorSpeed),
            }
        );
        scheduler.Add<RVManagerModifier_Lvl1>();
        Stash = AddStash(level.Plan.Yard.Garden);
    }

    public SceneObject Root { get; }
    public RVsManager Scheduler { get; }

    public SceneObject Stash { get; }

    private static void AddZone(SceneObject parent, string name, Vector3 spot, Vector2 size)
    {
        // The spot is relative to the parent, and the zone hands its own transform over as the
        // pickup point, so moving the zone moves that point too.
        var zone = parent.Child(name, spot);
        zone.Layer = GameLayers.CarrierSensors;
        zone.Add(new BoxCollider { Size = new(size.X, 4f, size.Y), IsTrigger = true });
        zone.Add(new RewardedAdPickupZone { _pickupPoint = zone.Transform });
    }

    /// <summary>Adds a kind's pickup, which only a player who stops on it is asked about, and returns its channel.</summary>
    private GameEventVector3 AddNearby(RVType type)
    {
        // The enum's name becomes the object's name, for example "Money" or "TractorSpeed".
        var owner = Root.Child($"{type}");
        var pickup = AddPickup(owner, new RewardedAdPickupRandom(), type, _nearby);
        pickup.SceneObject.Add(new RewardedAdPickupDisplayChecker_PickerActive { _pickup = pickup });
        // The channel is created in this initializer and returned below, so the controller and the
        // scheduler hold the same instance. A new channel on either side would cut the link.
        var controller = new RewardedAdPickupController_Conditional
        {
            _pickup = pickup,
            _disableTimerBox = AddCountdown(owner),
            _settings = _nearbySettings,
            _walls = LayerMask.Of(GameLayers.Default),
            _keptClear = LayerMask.Of(GameLayers.Pads, GameLayers.Lots),
            _triggerCondition = new GameEventVector3(),
        };
        return owner.Add(controller)._triggerCondition;
    }

    // Off every route, so whoever touches it has come for it.
    private SceneObject AddStash(Opening garden)
    {
        var owner = Root.Child("Stash");
        // The fresh holder keeps the stash out of the one that the scheduler watches, so an active
        // stash doesn't count there as a nearby pickup.
        var pickup = AddPickup(
            owner,
            new RewardedAdPickupIncremental { _pickupId = "stash" },
            RVType.Money,
            new()
        );
        pickup.SceneObject.Add(new RewardedAdPickupDisplayChecker_InstantOnContact { _pickup = pickup });
        AddZone(owner, "Garden", garden.At(2.2f, -1.2f), new(24f, 10f));
        // Centred on x 6.6 and z 1.3 with a size of 12 by 2, this covers x from 0.6 to 12.6 and z
        // from 0.3 to 2.3: a strip just inside the gate.
        AddZone(owner, "Clearing", new(6.6f, 0f, 1.3f), new(12f, 2f));
        owner.Add(
            new RewardedAdPickupController_ZoneBased
            {
                _pickup = pickup,
                _disableTimerBox = AddCountdown(owner),
                _settings = OfferPacing.Stash,
            }
        );
        return owner;
    }

    /// <summary>
    /// Finishes a pickup that the caller has created, so that both pickup classes share the same
    /// trigger, look and effects. The fields are filled before the component is added, and the
    /// caller still has to add a display checker and a controller.
    /// </summary>
    private RewardedAdPickupBase AddPickup(
        SceneObject parent,
        RewardedAdPickupBase pickup,
        RVType type,
        ActivePickupHolderSO holder
    )
    {
        var reward = _assets.Offers[type];
        // One size serves as trigger radius and as final scale, so what the player sees and what
        // he touches grow together: 1.7 for rewards of the forest, 1.15 for the others.
        var size = reward.AreaType == RVAreaType.Forest ? ForestSize : YardSize;
        var root = parent.Child("Pickup").Hidden();
        root.Layer = GameLayers.CarrierSensors;
        root.Add(
            new SphereCollider
            {
                Radius = size,
                Center = new(0f, 0.7f, 0f),
                IsTrigger = true,
            }
        );

        pickup._activePickupHolder = holder;
        pickup._rewardedAdInfoHolders = [reward];
        pickup._visualObjectParent = root.Child("Visual").Transform;
        pickup._appearScaleSettings = new()
        {
            Duration = 0.45f,
            EndScale = new(size),
            Ease = Ease.OutBack,
            EaseOvershoot = 2f,
        };
        // The position is read when the event fires, so the puff appears where the pickup stands
        // then and not where it was built.
        pickup.Spawned += () => PlayableManager.PlayAtPosition(EffectIds.Puff, root.Transform.Position);
        pickup.Spawned += () => AudioManager.Play(SoundIds.Pop);
        return root.Add(pickup);
    }

    /// <summary>
    /// The component goes on the parent and not on the hidden box, so hiding the box leaves the
    /// component's own object active.
    /// </summary>
    private UI_RV_DisableTimerBox AddCountdown(SceneObject parent)
    {
        var box = parent.Child("Countdown").Hidden();
        var sign = _assets.Ui.Sign(box, "Sign", new(0f, 0f, -0.7f), 110, 52);
        var pill = _assets.Ui.Pill(sign, Place.Center(98, 34, x: 6), _assets.Icons.Video);
        // The pill's own colour is taken as the normal one, so that the box can return to it after
        // flashing red.
        var background = pill.Root.Require<Image>();
        return parent.Add(
            new UI_RV_DisableTimerBox
            {
                _disableTimerBox = box,
                _disableTimerText = pill.Label,
                _background = background,
                _normalColor = background.Color,
                _flashColor = Palette.Red,
            }
        );
    }
}
