/*
 * Gathers faults during random play and prints each different one once, with the deeds that came
 * before it. Note keeps the recent deeds, CheckState and CheckRestart test the game from outside,
 * and errors the game logs come in through the hook that the constructor sets. They all end in
 * Report, which shares one set of known faults. What is seen on the way is kept for Figures.
 */
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Orvella.Shell;

namespace Fennox.Playtest.Mischief;

/// <summary>Watches over random play, and prints each different fault with what led up to it.</summary>
internal sealed partial class Inspector
{
    private const int TrailLength = 14;
    private const float LowestGround = -3f;
    private const float GardenDepth = 8f;
    private const string FailedAdText = "Ad Not Available";
    private const string OfflineReply = "The simulated host cannot be reached.";

    private readonly Bot _bot;
    private readonly Queue<string> _trail = [];
    /// <summary>
    /// Holds the fault texts without their details, so the same fault with other numbers counts as
    /// known.
    /// </summary>
    private readonly HashSet<string> _faults = [];
    private readonly SortedSet<int> _levelsSeen = [];
    private readonly SortedSet<string> _sightsSeen = [];
    private readonly List<DrawList> _drawn = [];
    private int _inspections;
    private float _deepestDrive;

    public Inspector(Bot bot)
    {
        _bot = bot;

        // One run finds more when it goes on after an error.
        bot.IsExpectedError = Record;
    }

    /// <summary>
    /// HasInstance is asked first, so that Instance is only touched once there is one.
    /// </summary>
    public static bool IsInLevel =>
        ForestManager.HasInstance && ForestManager.Instance.IsAlive() && !Stage.IsLoading;

    /// <summary>Names the save that play started from.</summary>
    public string Start { get; set; } = "";

    public int FaultCount => _faults.Count;

    public IEnumerable<string> Figures =>
        [
            $"levels {string.Join(", ", _levelsSeen)} played, the forest to a depth of {_deepestDrive:F0}",
            $"seen: {string.Join(", ", _sightsSeen)}",
            $"{_inspections} times led back to play, {_faults.Count} faults",
        ];

    /// <summary>States that only outside trouble brings about.</summary>
    private static readonly (string Sight, Func<bool> IsShown)[] Sights =
    [
        ("no internet", () => Stage.FindAll<NoInternetPanel>().Any(cover => cover._panel.IsActive)),
        (
            "the update popup",
            () => Stage.FindAll<AppUpdateNotifyPopupView>().Any(popup => popup.SceneObject.IsActive)
        ),
        ("a failed ad", () => Sight.ShowsText(FailedAdText)),
    ];

    private Transform Mover => _bot.IsDriving ? _bot.Tractor.Transform : _bot.Walker.Transform;

    /// <summary>
    /// Stamps the deed with the time played. The queue never holds more than 14, so the fifteenth
    /// deed pushes out the first.
    /// </summary>
    public void Note(string deed)
    {
        _trail.Enqueue($"{_bot.SecondsPlayed:F1} {deed}");
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    /// <summary>The interface can be drawn, no amount is negative, and the player is still in the world.</summary>
    public void CheckState()
    {
        // Drawing and looking for sights come before the level check, so they also happen while a
        // level loads.
        Canvases.DrawScreen(_drawn);
        foreach (var (sight, isShown) in Sights)
        {
            if (isShown())
            {
                _sightsSeen.Add(sight);
            }
        }

        if (!IsInLevel)
        {
            return;
        }

        _levelsSeen.Add(ForestManager.DataBaseId);
        foreach (
            var resource in Stage.Find<ResourceObjectPool>()!._keys.Where(resource => resource.Amount < 0)
        )
        {
            // The amount goes into the detail only: a resource that falls from -5 to -8 is still
            // one fault.
            Report($"a negative amount of {resource.Id}", $"{resource.Amount}");
        }

        var place = Mover.Position;
        // On the tractor the forest's border and the yard's edge count, on foot the yard's width
        // plus 8 and the road. Neither case limits how far Z may grow.
        var isInBounds = _bot.IsDriving
            ? MathF.Abs(place.X) < Site.ForestBorder && place.Z > Site.Yard.Y
            : MathF.Abs(place.X) < Site.Yard.MaxX + GardenDepth && place.Z > Site.RoadZ;
        if (!isInBounds || place.Y < LowestGround)
        {
            Report($"{Mover.SceneObject.Name} out of bounds", $"at {place}");
        }

        _deepestDrive = MathF.Max(_deepestDrive, place.Z);
    }

    /// <summary>Closing the game in the middle of anything costs the player nothing.</summary>
    public void CheckRestart(Action restart)
    {
        if (!IsInLevel)
        {
            restart();
            return;
        }

        // Taken before the restart, as the level and the holdings are read from the running game.
        var (level, before) = (ForestManager.DataBaseId, _bot.Holdings);
        restart();
        _bot.WaitUntil(() => IsInLevel);
        _bot.Frames(2);

        var after = _bot.Holdings;
        // Gems must survive in any case, but money is compared only within the same level: 500 in
        // level 2 and 0 in level 3 is no loss, while 500 and then 400 in level 2 is.
        if (after.Gems < before.Gems || (ForestManager.DataBaseId == level && after.Money < before.Money))
        {
            Report("a loss at a restart", $"{before} became {after}");
        }
    }

    /// <summary>
    /// Answers true for every error, so the bot takes it as expected and plays on; the fault is
    /// kept here instead.
    /// </summary>
    private bool Record(LogLine error)
    {
        // A service that logs its failed call while the monkey has cut the network off does what it should.
        if (!error.Message.Contains(OfflineReply, StringComparison.Ordinal))
        {
            Report($"{error}", $"{error.StackTrace}");
        }

        return true;
    }

    public void Report(string fault, string detail)
    {
        if (_faults.Add(fault))
        {
            Console.WriteLine(
                $"at {_bot.SecondsPlayed:F1} s, from {Start}: {fault}\n{detail}\nafter\n  {string.Join("\n  ", _trail)}"
            );
            // The fault is already counted here, so the first picture is fault-1 and the numbers
            // follow the order of the printed faults.
            _bot.Screenshot($"fault-{_faults.Count}");
        }
    }
}
