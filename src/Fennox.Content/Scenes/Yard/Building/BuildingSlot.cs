/*
 * Builds the spot where a building is bought. The constructor makes the pad first, then the
 * collector that takes money on it, then the gauge that shows the sum left, since the last two are
 * built on the pad. A full payment unlocks the building's own id, while the offer round the pad
 * and the padlock go by separate slot ids. Lots creates the slot and has the pad switched off once
 * the building is unlocked.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The pad on which a building is paid for, and the padlock that stands there while it is next in line.</summary>
public sealed class BuildingSlot
{
    /// <summary>
    /// X is the width and Y the depth along Z; Lots also keeps ground of this size clear at the
    /// slot.
    /// </summary>
    public static readonly Vector2 Size = new(2.8f, 2.6f);

    /// <summary>How far the paying ground reaches past the marks, under the price tag in front of them.</summary>
    private const float TagDepth = 1.2f;

    private readonly GameAssets _assets;

    public BuildingSlot(
        Level level,
        SceneObject parent,
        BuildingKind kind,
        Sprite icon,
        Vector3 at,
        string caption
    )
    {
        _assets = level.Assets;
        var offer = parent.Child("Offer", at);
        offer.Add(new UnlockableObject { _unlockableId = kind.SlotId });
        Pad = offer.Pad<Staff_Player>(_assets, "Slot", default, Size, icon);
        ReachUnderTag(Pad.Root.Require<BoxCollider>());
        Collector = AddCollector(kind, kind.Price * level.Plan.PriceScale);
        NoMoneyWarning = AddGauge(caption);
        // The last need alone counts: with needs A and B, the padlock goes by B's slot. An empty
        // or null list does not match, so such a building gets no padlock.
        if (kind.Needs is [.., var previous])
        {
            AddPadlock(parent.Child("Padlock", at), UnlockIds.SlotOf(previous), kind.SlotId);
        }
    }

    public PadParts Pad { get; }
    public Transform Transform => Pad.Transform;
    public BasicResourceObjectCollector Collector { get; }
    public ResourceObjectCollectorUI_NoResourceWarning NoMoneyWarning { get; }

    // Seen from the camera, a player who stands on the price tag stands on the pad, so he pays there too.
    private static void ReachUnderTag(BoxCollider ground)
    {
        // All the added depth goes to the front: a collider 2.6 deep reaches from -1.3 to 1.3
        // before and from -2.5 to 1.3 after, which takes in the tag at -1.55. The centre is set
        // and not shifted, so this counts on a collider centred on Z 0.
        ground.Size = ground.Size with { Z = ground.Size.Z + TagDepth };
        ground.Center = ground.Center with { Z = -TagDepth / 2 };
    }

    private BasicResourceObjectCollector AddCollector(BuildingKind kind, int price)
    {
        var owner = Pad.Root;
        // Both ends of the payment curve grow with the price: 800 gives 16 at the start and 50
        // after 1.5 seconds. The float divisors matter, as whole-number division would turn a
        // price of 10 into 0 at both ends.
        var collector = owner.Add(
            new BasicResourceObjectCollector
            {
                _resource = _assets.Currencies.Money,
                _neededValue = price,
                _collectDelayPerSource = 0.5f,
                _collectIntervalPerSource = 0.05f,
                // Any price takes about a second and a half to pay.
                _desiredValueByTime = Curve.Linear(0f, price / 50f, 1.5f, price / 16f),
                _receivePoint = owner.Transform,
                _receiveRadius = 0.9f,
                _duration = 0.35f,
                _jumpPower = 2f,
                _endRotation = new(0f, 270f, 0f),
                _rotationDuration = 0.35f,
                _canRegisterInActiveCollectorsList = true,
                _collectorsHolder = _assets.Channels.OpenBuildingSlots,
            }
        );
        collector.OnValueReceived += _ => AudioManager.Play(SoundIds.Coin);
        // The sum paid so far is kept under this key, so a change to a building's id or to the
        // suffix would leave earlier payments unread.
        owner.Add(new ResourceCollectorSaveHandler { _databaseKey = $"{kind.Id}-paid" });
        owner.Add(new ResourceCollectorObjectUnlocker { _unlockableId = kind.Id });
        var contact = owner.Add<ResourceObjectCollectorTrigger>();
        Pad.Trigger.OnEditorEnter.Add(contact.ObjectSourceEntered);
        Pad.Trigger.OnEditorExit.Add(contact.ObjectSourceExited);
        return collector;
    }

    private ResourceObjectCollectorUI_NoResourceWarning AddGauge(string caption)
    {
        var ui = _assets.Ui;
        var sign = ui.Sign(Pad.Root, "Price", new(0f, 0f, -1.55f), 150, 60);
        var tag = sign.Box("Tag").Popping();
        var price = ui.Pill(tag, Place.Center(112, 36, x: 6), _assets.Icons.Money);
        ui.Label(tag, Place.Center(170, 26, y: 104), caption, TextLook.Outlined.Sized(22));
        sign.Add(
            new ResourceObjectCollectorUI
            {
                _fillImage = Pad.Fill,
                _resourceIcon = price.Icon,
                _remainingAmountText = price.Label,
                _collectingScaledObject = price.Root.Transform,
                _numberFormat = "0.##",
                _fillDuration = 0.1f,
                _scale = 1.2f,
                _scaleUpDuration = 0.2f,
                _scaleUpEase = Ease.OutBack,
                _scaleDownDuration = 0.2f,
            }
        );
        return sign.Add(
            new ResourceObjectCollectorUI_NoResourceWarning
            {
                _shakeTransform = Pad.Marks.Transform,
                _warningColoredImage = price.Root.Require<Image>(),
                _warningOutlineColor = Palette.Red,
            }
        );
    }

    private void AddPadlock(SceneObject owner, string shownBy, string liftedBy)
    {
        // The padlock comes with the previous building's slot and goes with this one's, so the
        // player sees one purchase ahead.
        owner.Add(new UnlockableLockObject { _unlockableId = shownBy, _lockedUnlockableId = liftedBy });
        owner.Prop(_assets.Models.Yard.RoundPad, scale: 0.95f);
        var shake = owner
            .Prop(_assets.Models.Yard.Padlock)
            .Popping()
            .Add(new LockShakeAnimation { strength = 28f });
        var trigger = owner.Senses<Staff_Player>(new(2f, 2f));
        trigger.OnEditorEnter.Add(shake.Shake);
        trigger.OnEditorEnter.Add(() => AudioManager.Play(SoundIds.Refuse));
    }
}
