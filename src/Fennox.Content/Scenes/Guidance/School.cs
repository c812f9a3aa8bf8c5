using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>What all lessons share: their place in the scene, and the detours that lead a player back to a step.</summary>
public sealed class School
{
    /// <summary>Lessons run one at a time, so one that is ignored must not hold up the rest for long.</summary>
    public const float Patience = 45f;

    private const float TreeTop = 3.2f;

    private readonly Level _level;
    private readonly SceneObject _system;
    private readonly Dictionary<Chore, TutorialAttentionTargetData> _cues;

    public School(Level level, SceneObject system)
    {
        (_level, _system) = (level, system);
        var (crew, truck) = (level.Crew, level.Yard.Truck);
        Round = new WorkRound(crew.Depot.Entrance, truck.Parking, truck.Money);

        // csharpier-ignore
        _cues = new()
        {
            [Chore.Mount]        = Cue.Go(crew.Gate.MountPad.Transform, "Hop on the tractor"),
            [Chore.ChooseSaw]    = Cue.Tap(crew.ToolButtons.Saw, "Switch to the saw"),
            [Chore.Fell]         = Cue.Seek(() => ChoppablesManager.Instance.ClosestChoppable, "Drive into the trees", TreeTop),
            [Chore.ChooseVacuum] = Cue.Tap(crew.ToolButtons.Vacuum, "Switch to the vacuum"),
            [Chore.Vacuum]       = Cue.Seek(() => ChoppablesManager.Instance.ClosestLog, "Vacuum up the wood"),
            [Chore.ChooseDrill]  = Cue.Tap(crew.ToolButtons.Drill, "Switch to the drill"),
            [Chore.GoHome]       = Cue.Tap(crew.ToolButtons.Recall, "Head back to the yard"),
            [Chore.TakeLogs]     = Cue.Go(crew.Depot.TakePad.Transform, "Pick up your logs"),
            [Chore.SellLogs]     = Cue.Go(truck.Pad.Transform, "Load the truck"),
            [Chore.CollectMoney] = Cue.Go(truck.Money.Transform, "Collect your money"),
            [Chore.ClaimQuest]   = Cue.Tap(level.Goals.Card.Display._claimButton, "Claim your reward"),
        };
    }

    public WorkRound Round { get; }

    /// <summary>A step that asks for a chore takes this very cue, so that a detour to that chore is none.</summary>
    public TutorialAttentionTargetData this[Chore chore] => _cues[chore];

    public bool IsInTown => !_level.Hud.RightButtons.IsActive;

    private bool IsUpgrading =>
        _level.Menus is var menus
        && (menus.Tools.IsOpen || menus.Player.IsOpen || menus.Converter.IsOpen || menus.Assistants.IsOpen);

    /// <summary>Adds a lesson. Its starter and its activators can go on its object.</summary>
    /// <param name="patience">The seconds for which each step may be ignored; 0 for ever.</param>
    public TutorialGroup Add(string id, float patience, params (string Name, TutorialStepBase Step)[] steps)
    {
        foreach (var (name, step) in steps)
        {
            (step._stepId, step._patienceSeconds) = ($"{id}-{name}", patience);
        }

        return _system
            .Child(id)
            .Add(new TutorialGroup { _groupId = id, _steps = [.. steps.Select(named => named.Step)] });
    }

    /// <summary>A detour through whatever chore is due first.</summary>
    public Func<TutorialAttentionTargetData?> After(Func<Chore> due) =>
        () => IsInTown ? TutorialGuide.Later : _cues.GetValueOrDefault(due());

    /// <summary>A detour to the button that opens a window, for as long as that is shut.</summary>
    public Func<TutorialAttentionTargetData?> Inside(Window window, Button opener, string hint) =>
        Once(() => window.Panel.IsActive, Cue.Tap(opener, hint));

    /// <summary>The step before those that look inside a window. It is not saved, as a restart shuts the window.</summary>
    public TutorialStepBase Opening(Window window, Button opener, string hint) =>
        new TutorialStep_ButtonClick
        {
            _button = opener,
            _attentionTargetData = Cue.None,
            _detour = Inside(window, opener, hint),
            _saveOnComplete = false,
        };

    /// <summary>A detour to a button, which waits while the town or an upgrade menu has put the buttons away.</summary>
    public Func<TutorialAttentionTargetData?> Once(Func<bool> isThere, TutorialAttentionTargetData way) =>
        () =>
            isThere() ? null
            : IsInTown || IsUpgrading ? TutorialGuide.Later
            : way;

    /// <summary>Has the mentor speak, after whatever window is open.</summary>
    public static Action Say(params List<string> pages) =>
        () => Mentor.RequestSpeech(new(pages, MentorPosition.Left), forceOpenUI: false);
}
