/*
 * Stages a visitor who offers help, and the worker who then gives it. They are two separate
 * people: a waving figure under the spot, run by SuperAssistantPlace, and a hauler made by
 * Haulers. A stay on the pad opens the offer window, and a watched video starts the worker, starts
 * his timer and closes the window. The constructor makes the pad and worker before Visit, which
 * takes both, and the countdown, timer and window after it, since they read Visit.
 */
using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Workers;
using Orvella.Liftgate.Ads;

namespace Fennox.Content.Scenes;

/// <summary>The strong worker, who drops into the yard now and then and helps out for a video.</summary>
public sealed class StrongWorker
{
    /// <summary>
    /// Set here, not taken from the game's stats as for the two assistants. The offer text reads
    /// Capacity from it, so the promise follows a change.
    /// </summary>
    private static readonly AssistantStat_UpgradeData Skill = new(7f, 20);

    private readonly Level _level;
    private readonly GameAssets _assets;

    public StrongWorker(Level level, SceneObject parent)
    {
        (_level, _assets) = (level, level.Assets);
        var root = parent.Child("Strong worker", level.Plan.Yard.StrongWorker.OnGround());
        // Holds what belongs to the visit. The worker hangs on the root instead, so hiding the
        // spot when the visit ends does not hide him.
        var spot = root.Child("Spot").Hidden();
        var figure = spot.Child("Figure").Hidden();
        var rig = new PersonRig(
            figure.Child("Body", default, new(0f, 180f, 0f)).Scaled(Site.PersonScale),
            _assets.Models,
            Outfit.StrongWorker
        );
        rig.Animator.SetLayerWeight(PersonMotion.WaveLayer, 1f);
        // Typed to Staff_Player, unlike the trade pads, which take StaffBase, so that assistants
        // do not open the offer.
        Pad = spot.Pad<Staff_Player>(
            _assets,
            "Hire pad",
            new(0f, 0f, -1.9f),
            new(2.2f, 2f),
            _assets.Icons.Video
        );
        // The default position is the root's origin, the same point to which a new hire sends him
        // back.
        Worker = root.Hauler(_assets, "Worker", default, Outfit.StrongWorker, Skill);

        // The figure falls from 22 above the spot to the ground in 0.7. The first visit waits 300,
        // later ones 120; a visit lasts 40 and the hired work 180.
        Visit = root.Add(
            new SuperAssistantPlace
            {
                _parentObject = spot,
                _superAssistantObject = figure,
                _superAssistantAnimator = rig.Animator,
                _triggerVisual = Pad.Root.Hidden(),
                _assistant = Worker,
                _jumpStartPoint = spot.Child("Sky", new(0f, 22f, 0f)).Transform,
                _jumpEndPoint = spot.Child("Ground").Transform,
                _jumpDownDuration = 0.7f,
                _particles = [spot.Child("Dust").Add(new ParticleEmitter(_assets.Effects.BigPuff))],
                _initialPlayTimeDelay = 300f,
                _spawnInterval = 120f,
                _spawnedDuration = 40f,
                _assistantDuration = 180f,
            }
        );
        Pad.AfterAStay(() => Visit.ToggleCanvas(true));
        AddCountdown(spot, figure);
        // AddWorkTimer is run first because the hire button needs the timer it returns.
        AddOffer(AddWorkTimer());
    }

    public SuperAssistantPlace Visit { get; }
    public PadParts Pad { get; }
    public Staff_Assistant Worker { get; }

    private void AddCountdown(SceneObject spot, SceneObject figure)
    {
        // The bubble hangs on the figure and so hides with him, while the component that drives it
        // sits on the spot.
        var bubble = figure.Says(_assets.Ui, new(0f, 4.9f, 0f), new(112, 56), "", _assets.Icons.Clock);
        spot.Add(
            new SuperAssistantSpawnedTimerDisplay
            {
                _superAssistantPlace = Visit,
                _background = bubble.Root.Require<Image>(),
                _timerText = bubble.Label,
                _flashColor = Palette.Red.Lighter(),
            }
        );
    }

    private SuperAssistant_TimerDisplay AddWorkTimer()
    {
        var owner = _level.Hud.Screen.Box("Strong worker timer");
        // Only the entry is hidden. The display component goes on the owner, which stays active
        // and can show the entry again.
        var entry = owner.Box("Strong worker").Hidden();
        var (bar, _) = BoostList.Entry(_assets.Ui, entry, Palette.Teal, _assets.Icons.Worker);
        return owner.Add(
            new SuperAssistant_TimerDisplay
            {
                _superAssistantPlace = Visit,
                _timerDisplay = entry,
                _timerText = bar.Label,
                _timerFiller = bar.Fill,
            }
        );
    }

    private void AddOffer(SuperAssistant_TimerDisplay timer)
    {
        var ui = _assets.Ui;
        var window = _level.Hud.Windows.Add("Strong Worker", 440, 500, Palette.Teal);
        var body = window.Body;
        var stage = ui.Well(body, Place.TopBand(220));
        ui.Shape(stage, Place.Center(215, 215), ui.Skin.Rays, Palette.Yellow);
        ui.Icon(
            stage,
            Place.Fill(8),
            _assets.Icons.Picture(_assets.Models.Assembled.Person(Outfit.StrongWorker), size: 256)
        );
        ui.Label(
            body,
            Place.TopBand(56, y: 228),
            $"Runs fast and carries {Skill.Capacity} logs at once!",
            TextLook.Paragraph
        );
        // The text is left empty here, because SuperAssistant_Canvas below gets this label as its
        // timer text.
        var duration = ui.Price(body, Place.TopBand(40, y: 286), _assets.Icons.Clock, "", TextLook.Heading);
        var hire = ui.Button(body, Place.Bottom(230, 72), "Hire", Palette.Blue, _assets.Icons.Video);
        hire.Root.Name = "Hire";
        // The handlers are listed in the order they are needed: the worker goes back to his
        // starting point, since his last job may have left him far off, then the hire begins, then
        // its timer is set up, and the window closes last.
        hire.Root.Add(
            new UI_RewardedAdButton
            {
                _button = hire,
                _callerId = "strong-worker",
                _placement = ERewardedPlacement.StrongAssistant,
                OnAdSuccess =
                {
                    () => Worker.Transform.LocalPosition = Vector3.Zero,
                    Visit.ActivateSuperAssistant,
                    timer.SetUpBoosterDisplay,
                    window.Channel.RaiseOnClose,
                },
            }
        );
        window.Queued(
            new SuperAssistant_Canvas { _superAssistantPlace = Visit, _timerText = duration.Label },
            UIPanelType.Other
        );
        // Set only now because Visit is made before the window exists; the window's channel tells
        // it of opening and closing.
        Visit._openCloseEventSO = window.Channel;
    }
}
