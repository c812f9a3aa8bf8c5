/*
 * Builds the objects that direct the player's attention, and the components that drive them. The
 * camera shots get two virtual cameras under the level's managers, the arrow and the trail stand
 * in the world, and the hand has a screen of its own. The arrow and trail models are made first
 * and kept in properties, because AddArrow and AddTrail take their transforms from there. In each
 * case the visible part starts hidden below an object that carries the component.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The means of showing the player something: camera shots, the arrow with its trail, and the hand.</summary>
public sealed class Pointers
{
    /// <summary>Above every camera of the base and the meta map.</summary>
    private const int ShotPriority = 100;

    private readonly GameAssets _assets;

    public Pointers(Level level)
    {
        // Has to come first, since the hand, the models and the helper methods read it.
        _assets = level.Assets;
        level.Managers.Child("Places of interest").Add<GeneralAttentionManager>();
        Shots = AddShots(level.Managers.Child("Attention camera"));
        AddHand(_assets.Ui.Screen(null, "Hand", ScreenOrder.Overlay));

        var guide = level.World.Child("Guide");
        var arrow = guide.Child("Arrow");
        var trail = guide.Child("Trail");
        // The tilt of 35 is on the model and not on its parent, so the pointer can move the parent
        // without disturbing it. The unlit material keeps the arrow's colours independent of the
        // scene's light.
        ArrowModel = arrow
            .Child("Bobbing")
            .Hidden()
            .Child("Model", default, new(35, 0, 0))
            .Show(_assets.Models.Guide.Arrow, [new Material { IsUnlit = true }]);
        TrailModel = trail
            .Child("Strip")
            .Hidden()
            .Child("Model")
            .Show(_assets.Models.Guide.Strip, [_assets.Models.Guide.Chevrons]);
        // Both helpers read the model properties, so this must stay below the two assignments.
        guide.Add(
            new AttentionPointer { _attentionArrow = AddArrow(arrow), _attentionPath = AddTrail(trail) }
        );
    }

    public AttentionCamera Shots { get; }

    public MeshRenderer ArrowModel { get; }

    public MeshRenderer TrailModel { get; }

    private static AttentionCamera AddShots(SceneObject owner)
    {
        // A wide lens, because shots are taken from much closer than the game is played.
        VirtualCamera Lens(string name) =>
            owner.Child(name).Hidden().Add(new VirtualCamera { Priority = ShotPriority, FieldOfView = 55f });

        owner.Add(
            new AttentionCameraSFX
            {
                _whooshInPlayableAudioId = SoundIds.WhooshIn,
                _whooshOutPlayableAudioId = SoundIds.WhooshOut,
            }
        );
        // Two cameras allow a shot to pass from one to the other; both start hidden, so that their
        // high priority does not take over the view.
        return owner.Add(
            new AttentionCamera
            {
                _camera1 = Lens("First"),
                _camera2 = Lens("Second"),
                _startTimer = 1f,
            }
        );
    }

    private WorldSpaceAttentionPointer AddArrow(SceneObject owner)
    {
        // The caption is hung on the same parent as the arrow, so it moves and hides with it.
        var bobbing = ArrowModel.Transform.Parent!;
        var sign = _assets.Ui.Sign(bobbing.SceneObject, "Caption", new(0, 2.6f, 1.4f), 320, 40);
        return owner.Add(
            new WorldSpaceAttentionPointer
            {
                _animatedPointerTransform = bobbing,
                _animationOffset = new(0, 0.7f, 0),
                _attentionText = _assets.Ui.Label(sign, Place.Fill(), "", TextLook.Outlined),
            }
        );
    }

    /// <summary>
    /// The trail's parent and its mesh are passed separately, so that the whole strip can be placed
    /// and the mesh scaled on its own.
    /// </summary>
    private WorldSpaceAttentionPath AddTrail(SceneObject owner) =>
        owner.Add(
            new WorldSpaceAttentionPath
            {
                _inBaseAsset = _assets.Channels.IsInBase,
                _pathTransform = TrailModel.Transform.Parent!,
                _meshTransform = TrailModel.Transform,
                _pathRenderer = TrailModel,
                _scaleAdjustMultiplier = 0.75f,
                _groundOffsetY = 0.08f,
            }
        );

    private void AddHand(SceneObject screen)
    {
        const float Size = 76f;
        const float Swell = 1.22f;
        // Hand, pose and wrist have no size, so turning or scaling them works around the target
        // point itself. Each motion has its own layer: the pointer is given the pose to tilt, and
        // the pulse scales the wrist. The ring hangs on the hand directly and so does not tilt.
        var hand = screen.Box("Pointer", Place.Size(0, 0)).Hidden();
        var ring = _assets.Ui.Shape(hand, Place.Size(30, 30), _assets.Ui.Skin.StickRing);
        var pose = hand.Box("Pose", Place.Size(0, 0));
        var wrist = pose.Box("Wrist", Place.Size(0, 0));

        // Placed so that the fingertip is on the target. The drawn hand fills the middle 78% of the picture's width
        // and all but its top 2% and bottom 3%.
        var picture = new Rect(9 - Size / 2, -35 - Size / 2, Size, Size);
        // Works out to a corner at -20.64, -70.72 and a size of 59.28 by 72.2, so the drawn hand
        // ends 1.48 above the target.
        var drawn = new Rect(picture.X + 0.11f * Size, picture.Y + 0.03f * Size, 0.78f * Size, 0.95f * Size);
        _assets.Ui.Icon(
            wrist,
            Place.Center(Size, Size, x: picture.Center.X, y: picture.Center.Y),
            _assets.Icons.Hand
        );
        hand.PlaysWhenShown(Motions.Pulse(wrist.Transform, Swell), Motions.Pulse(ring.Transform, 2f));
        // The box is given as it is at the height of the pulse, so it covers the hand at its
        // largest. Corner and size are both multiplied by 1.22 because the wrist swells around the
        // target: the size becomes about 72.3 by 88.1. If the pulse changes, the box follows
        // through the shared constant.
        screen.Add(
            new UI_AttentionPointer
            {
                _canvas = screen.Require<Canvas>(),
                _pointerObject = hand,
                _pose = pose.Transform,
                _tilt = 25f,
                _pictureBox = new(drawn.Min * Swell, drawn.Size * Swell),
            }
        );
    }
}
