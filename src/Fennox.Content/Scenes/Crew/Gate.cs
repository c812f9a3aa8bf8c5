/*
 * Runs the change between walking and driving at the forest's edge. Standing on a pad fills its
 * wait, a full wait asks Switch to jump, and the switch is given the channels for entering and
 * leaving the forest. HandOver listens to those channels and not to the pads, so control changes
 * hands however the channel comes to be raised. The constructor's order matters: pads come before
 * waits, and MountWait before the switch that takes it. A recall and the fade use channels of
 * their own, shared among the components that AddSwitch and AddFade create.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The way into the forest, where the player changes between walking and driving.</summary>
public sealed class Gate
{
    private const float ParkingSeconds = 0.45f;

    private readonly Level _level;
    private readonly Walker _walker;
    private readonly Tractor _tractor;

    public Gate(Level level, Walker walker, Tractor tractor)
    {
        (_level, _walker, _tractor) = (level, walker, tractor);
        var assets = level.Assets;
        Root = level.World.Child("Gate");
        Root.Prop(assets.Models.Yard.Gateway(Site.GateWidth + 0.6f), new(0f, 0f, -0.2f));
        AddBarrier();

        MountPad = Root.Pad<Staff_Player>(
            assets,
            "Mount pad",
            new(0f, 0f, -2.6f),
            new(3f, 2.6f),
            assets.Icons.Tractor
        );
        // Lies on the forest side of the barrier and senses only Staff_Car, while the mount pad
        // lies on the yard side and senses only Staff_Player. Neither vehicle nor walker can set
        // off the other's wait.
        ReturnPad = Root.Pad<Staff_Car>(
            assets,
            "Return pad",
            new(0f, 0f, 1.05f),
            new(Site.GateWidth - 0.8f, 2f),
            assets.Icons.Home
        );
        MountWait = AddWait(MountPad, new ProgressTrigger());
        ReturnWait = AddWait(ReturnPad, new CarProgressTrigger { _progressPerSecond = 2.5f });
        Switch = AddSwitch();

        MountWait._onProgressCompleted.Add(() => Switch.Jump(ForestEntrance_Trigger.Players.Car));
        ReturnWait._onProgressCompleted.Add(() => Switch.Jump(ForestEntrance_Trigger.Players.Player));
        // The jump takes the driver away without the tractor leaving the pad by itself, so the
        // exit is reported by hand. Parking is added after it, and belongs to this wait alone: a
        // recall does not pass through here.
        ReturnWait._onProgressCompleted.Add(ReturnWait.HandleTriggerExitManual);
        ReturnWait._onProgressCompleted.Add(ParkTractor);

        On(assets.Channels.ForestEntered, () => HandOver(isDriving: true));
        On(assets.Channels.ForestLeft, () => HandOver(isDriving: false));
        AddFade();
    }

    public SceneObject Root { get; }

    /// <summary>Where the walker waits to take the wheel.</summary>
    public PadParts MountPad { get; }

    /// <summary>Where the tractor waits to let its driver off.</summary>
    public PadParts ReturnPad { get; }

    public ProgressTrigger MountWait { get; }

    public CarProgressTrigger ReturnWait { get; }

    public ForestEntrance_Trigger Switch { get; }

    /// <summary>
    /// Puts a wait and its display on the pad, both tied to the pad's fill. The display is picked
    /// by the kind of wait, as the tractor's has its own. Resetting on completion is what lets a
    /// pad be used again and again. T is returned unchanged, so ReturnWait keeps its narrower type.
    /// </summary>
    private static T AddWait<T>(PadParts pad, T wait)
        where T : ProgressTrigger
    {
        wait._resetOnComplete = true;
        pad.Root.Add(
            wait is CarProgressTrigger
                ? new CarTriggerProgressDisplay { _fill = pad.Fill }
                : new TriggerProgressDisplay { _fill = pad.Fill }
        );
        return pad.Root.Add(wait);
    }

    /// <summary>Keeps the walker in the yard and the tractor in the forest.</summary>
    private void AddBarrier() =>
        Root.Child("Barrier", new(0f, 2f, -0.5f))
            .Add(new BoxCollider { Size = new(Site.GateWidth + 2f, 4f, 0.6f) });

    private ForestEntrance_Trigger AddSwitch()
    {
        var channels = _level.Assets.Channels;
        // Lies at -5.2, while the mount pad is centred on -2.6 and reaches 1.3 further, to -3.9.
        // The walker so comes down clear of the pad and does not start another ride at once. The
        // recaller below uses the same point.
        var landing = Root.Child("Landing", new(0f, 0f, -5.2f)).Transform;
        var entrance = Root.Add(
            new ForestEntrance_Trigger
            {
                _isInBase = channels.IsInBase,
                _progressTrigger = MountWait,
                _enterForestEvent = channels.ForestEntered,
                _exitForestEvent = channels.ForestLeft,
                _recallEvent = channels.Recall,
                _playerJumpPoint = landing,
                _carJumpPoint = Root.Child("Parking", Site.TractorPark).Transform,
                // Slow enough that walking across the pad does not start a ride.
                _fromBaseDuration = 1.25f,
                _fromForestDuration = 1.8f,
                _blindfoldEvent = channels.Blindfold,
                _blindfoldTriggerDistance = 25,
            }
        );

        Root.Add(new ForestEntrance_TractorPositionFixer { _forestEntranceTrigger = entrance });
        Root.Add(
            new PlayerRecaller
            {
                _recallEvent = channels.Recall,
                _player = _walker.Transform,
                _recallPoint = landing,
            }
        );
        // Raises the same blindfold channel that the fade listens to, and takes its length from
        // the same asset, so guard and fade keep the same time.
        Root.Add(
            new OffMapGuard
            {
                _blindFoldEventSO = channels.Blindfold,
                _blindFoldDurationAsset = channels.BlindfoldSeconds,
            }
        );
        return entrance;
    }

    /// <summary>
    /// The image covers the whole screen but starts with an alpha of 0, so nothing shows until the
    /// channel is raised. A full run takes 0.15 seconds in, the shared delay, and 0.3 seconds out.
    /// </summary>
    private void AddFade()
    {
        var (ui, channels) = (_level.Assets.Ui, _level.Assets.Channels);
        var screen = ui.Screen(null, "Fade", ScreenOrder.Fade);
        screen.Add(
            new Blindfold
            {
                _image = ui.Shape(screen, Place.Fill(), null, Palette.Ink with { A = 0f }),
                _fadeIn = 0.15f,
                _fadeOut = 0.3f,
                _betweenDelay = channels.BlindfoldSeconds,
                _blindFoldEvent = channels.Blindfold,
            }
        );
    }

    /// <summary>
    /// Each call adds another listener to Root, so the calls live as long as the gate and need no
    /// separate removal.
    /// </summary>
    private void On(GameEvent channel, Action call) =>
        Root.Add(new GameEventListener { Event = channel, Response = { call } });

    /// <summary>
    /// The two flags are set as opposites in one place, so that the stick never moves walker and
    /// tractor together. The puff appears at whichever of them takes over, and only the walker has
    /// a landing to play.
    /// </summary>
    private void HandOver(bool isDriving)
    {
        _walker.Controller.Enabled = !isDriving;
        _tractor.Steering.Enabled = isDriving;

        var arrival = isDriving ? _tractor.Transform : _walker.Transform;
        PlayableManager.PlayAtPosition(EffectIds.Puff, arrival.Position);
        AudioManager.Play(isDriving ? SoundIds.WhooshIn : SoundIds.WhooshOut);
        if (!isDriving)
        {
            _walker.Staff.Animator.SetTrigger(PersonMotion.LandedTrigger);
        }
    }

    /// <summary>Hops the tractor off its pad, so that the next ride starts facing the trees.</summary>
    private void ParkTractor()
    {
        // Jump and turn last equally long, so the tractor faces forward as it lands. AddSwitch
        // places the "Parking" point from the same Site.TractorPark under Root, and the two agree
        // because Root has no offset of its own.
        _tractor.Transform.TweenJump(Site.TractorPark, 0.8f, 1, ParkingSeconds);
        _tractor.Transform.TweenRotate(Vector3.Zero, ParkingSeconds);
    }
}
