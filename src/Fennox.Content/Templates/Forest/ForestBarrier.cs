/*
 * Builds a fence with a gate, a solid wall, a padlock with a sign, and a zone that senses the
 * tractor. The constructor sets up the closed state. Offer links the zone to a card, so that
 * entering and leaving swap card and sign, and returns the controller that ends the offer. Open
 * hides the padlock and sets off both animators, one for the gate and one that sinks the fence.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Animation;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Content.Templates;

/// <summary>A padlocked fence right across the forest, which notices the tractor coming up to it.</summary>
internal sealed class ForestBarrier
{
    /// <summary>
    /// Both animators are sent this one name, so it must match what GateRig's animator listens for
    /// as well as the transition in AddSinking.
    /// </summary>
    private const string UnlockTrigger = "Unlock";
    private const float Width = 2 * Site.ForestBorder;
    private const float GateWidth = 9f;
    private const float FenceScale = 1.5f;
    private const float WallHeight = 6f;
    private const float ApproachDepth = 6f;
    private const float SinkSeconds = 2f;

    private readonly SceneObject _sign;

    public ForestBarrier(SceneObject parent, GameAssets assets, Sprite icon, string caption)
    {
        Root = parent.Child("Barrier");
        // Centred at half its height, so it stands on the ground. It belongs to the root and not
        // to the fence, so it stays in place while the fence sinks.
        Wall = Root.Add(
            new BoxCollider { Size = new(Width, WallHeight, 0.6f), Center = new(0, WallHeight / 2, 0) }
        );

        var fence = Root.Child("Fence");
        var gate = new GateRig(fence, assets.Models, GateWidth);
        // The rig's own padlock is hidden because a larger one, which also carries the sign, is
        // added to the root below.
        gate.Padlock.Hidden();
        AddFences(fence, assets.Models);
        // The gate is built under the fence object, so the second animator lowers gate and fences
        // together.
        Animators = [gate.Animator, AddSinking(fence)];

        Padlock = Root.Prop(assets.Models.Yard.Padlock, new(0, 0.4f, -0.5f), scale: 1.7f);
        // Being a child of the padlock, the sign vanishes with it when Open hides the padlock.
        _sign = assets.Ui.Sign(Padlock, "Sign", new(0, 2.3f, 0), 190, 66, Theme.UnitsPerMetre * 1.5f);
        assets.Ui.Bubble(_sign, Place.Fill(), caption, icon);

        // The zone is 6 deep and centred at -3, so it covers z from -6 up to the fence, on one
        // side only. It reacts to Staff_Car and spans the whole width.
        var approach = Root.Child("Approach", new(0, 0, -ApproachDepth / 2));
        Approach = approach.Senses<Staff_Car>(new(Width, ApproachDepth));
        ApproachArea = approach.Require<BoxCollider>();
    }

    public SceneObject Root { get; }

    public BoxCollider Wall { get; }

    /// <summary>Carries the sign, and flies away when the gate opens.</summary>
    public SceneObject Padlock { get; }

    /// <summary>On the trigger "Unlock" they raise the arms, and then sink the fence.</summary>
    public Animator[] Animators { get; }

    public BoxCollider ApproachArea { get; }

    public SimpleTrigger Approach { get; }

    /// <summary>Shows a card in place of the sign while the tractor is near.</summary>
    /// <returns>The effect that takes the card away for good.</returns>
    public UIFXController Offer(SceneObject card, Action? shown = null)
    {
        // Runs at each entry, so the shown callback must bear being called more than once.
        Approach.OnEditorEnter.Add(_ =>
        {
            card.SetActive(true);
            _sign.SetActive(false);
            shown?.Invoke();
        });
        Approach.OnEditorExit.Add(_ =>
        {
            card.SetActive(false);
            _sign.SetActive(true);
        });

        // Switching off the zone is what ends the offer for good, since no later entry can bring
        // the card back. It also switches off what Advertise adds, which sits on the same object.
        return Root.Add(
            new UIFXController
            {
                _animateBeforeDisable = true,
                _panel = card,
                _actionOnDisable =
                {
                    () => Approach.SceneObject.SetActive(false),
                    () => PlayableManager.PlayAtPosition(EffectIds.Celebration, Root.Transform.Position),
                },
            }
        );
    }

    /// <summary>Lets quests show this gate as the one for sale, until it is bought.</summary>
    public void Advertise() =>
        Approach.SceneObject.Add(
            new GeneralAttentionObjectBase
            {
                _type = GeneralAttentionObjectType.ForestTileCollector,
                _cameraSettings = [Shots.Of(Root.Transform)],
            }
        );

    public void Open()
    {
        Padlock.SetActive(false);
        foreach (var animator in Animators)
        {
            animator.SetTrigger(UnlockTrigger);
        }
    }

    private static void AddFences(SceneObject fence, ModelLibrary models)
    {
        // The fence on either side fills what the gate leaves. If ForestBorder were 20, the width
        // would be 40 and each length 15.5, centred 12.25 from the middle, so it would run from
        // 4.5, the gate's edge, to 20.
        const float Length = (Width - GateWidth) / 2;
        foreach (var side in new[] { -1, 1 })
        {
            var middle = new Vector3(side * (GateWidth + Length) / 2, 0, 0);
            // The length is divided by the scale because the prop is then enlarged by it; without
            // that, each fence would come out half as long again.
            fence.Prop(models.Yard.Fence(Length / FenceScale), middle, scale: FenceScale);
        }
    }

    private static Animator AddSinking(SceneObject fence)
    {
        var animator = fence.Add(new Animator());
        var layer = animator.Layer();
        var standing = layer.Loop("Standing");
        // The fourth power holds the fence almost still at first, leaving time for the arms to
        // rise: after 1 of the 2 seconds it has sunk by a sixteenth of 6, or 0.375. At the end it
        // is down by the full wall height.
        var sinking = layer.Once(
            "Sink",
            SinkSeconds,
            pose => pose.Move(fence.Transform, new(0, -WallHeight * MathF.Pow(pose.Phase, 4), 0))
        );

        layer.OnTrigger(standing, sinking, UnlockTrigger, fade: 0f);
        return animator;
    }
}
