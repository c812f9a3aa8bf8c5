/*
 * Picks and runs one random antic at a time from a weighted table. DoOne filters the table by what
 * is allowed, rolls against the weights, counts and notes the choice, and then runs it. All chance
 * comes from one stream seeded from the bot's options, so an added, dropped or reordered draw
 * changes every choice after it. Antics that alter the surroundings, such as resizes, stalls,
 * outages and restarts, are defined here, as are the dice helpers that the rest of the class uses.
 */
using Fennox.Engine.Maths;
using Fennox.Playtest.Driver;
using Fennox.Services;
using Fennox.Services.Web;

namespace Fennox.Playtest.Mischief;

/// <summary>Everything that the monkey may do next, and how likely each is.</summary>
internal sealed partial class Antics
{
    /// <summary>
    /// Wide, upright, square, very flat and very small windows.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes =
    [
        (1280, 720),
        (540, 960),
        (720, 720),
        (1280, 400),
        (320, 480),
    ];

    private readonly Bot _bot;
    private readonly Inspector _inspector;
    private readonly Antic[] _antics;
    private readonly Dictionary<string, int> _timesDone = [];

    /// <summary>Apart from the game's own generator, which starts afresh at every launch.</summary>
    private readonly RandomStream _dice;

    public Antics(Bot bot, Inspector inspector)
    {
        _bot = bot;
        _inspector = inspector;
        _dice = new RandomStream(bot.Options.Seed);

        // csharpier-ignore
        _antics =
        [
            new("presses", 100, PressControl),
            new("flurries", 10, PressInAFlurry),
            new("stray clicks", 10, ClickAnywhere),
            new("drags", 8, Drag),
            new("wheel turns", 8, TurnWheel),
            new("keys", 8, HoldKey),
            new("swerves", 8, Swerve),
            new("visits", 10, () => Attempt(VisitPad)),
            new("sprees", 6, () => Attempt(GoShopping)),
            new("gate calls", 2, () => Attempt(CallAtGate)),
            new("harvests", 4, () => Attempt(Harvest)),
            new("hauls", 3, () => Attempt(Haul)),
            new("cues", 6, () => Attempt(FollowCues)),
            new("stalls", 8, Stall),
            new("resizes", 4, Resize),
            new("pauses", 3, () => bot.Minimise(Absence())),
            new("outages", 2, Outage),
            new("restarts", 3, () => inspector.CheckRestart(Restart)) { IsAllowed = () => MayRestart },
        ];
    }

    /// <summary>
    /// Read afresh at each DoOne, so a change counts from the next turn; while false, restarts have
    /// no share in the roll.
    /// </summary>
    public bool MayRestart { get; set; }

    /// <summary>
    /// Antics that never came up are listed too, with a count of 0.
    /// </summary>
    public IEnumerable<string> Figures =>
        [
            string.Join(
                ", ",
                _antics.Select(antic => $"{_timesDone.GetValueOrDefault(antic.Name)} {antic.Name}")
            ),
            $"{_timesPressed.Count} different controls pressed, {_treesFelled} trees felled",
        ];

    public void DoOne()
    {
        var allowed = Array.FindAll(_antics, antic => antic.IsAllowed());
        // The weights add up to 200, or 203 with restarts. Each entry takes its weight off the
        // roll until it falls below zero: a roll of 105 leaves 5 after presses and -5 after
        // flurries, so flurries are chosen. As the roll stays below the sum, an entry is always
        // found.
        var roll = _dice.Range(0, allowed.Sum(antic => antic.Weight));
        var chosen = allowed.First(antic => (roll -= antic.Weight) < 0);

        // Counted and noted before it runs, so the record also names an antic that throws.
        _timesDone[chosen.Name] = _timesDone.GetValueOrDefault(chosen.Name) + 1;
        _inspector.Note(chosen.Name);
        chosen.Do();
    }

    private void Resize()
    {
        var (width, height) = OneOf(Shapes);
        _bot.Resize(width, height);
    }

    private void Stall()
    {
        for (var left = _dice.Range(1, 8); left > 0; left--)
        {
            _bot.Stall(_dice.Range(2, 30));
        }
    }

    /// <summary>The network drops or comes back, or the ad network fails, dawdles or goes quiet, as on a phone.</summary>
    private void Outage()
    {
        if (Chance(0.5f))
        {
            var web = ((WebService)OutsideServices.Web).StandIn;
            // Any mode but Failing turns to Failing, and Failing goes back to Prompt.
            web.Mode = web.Mode == StandInMode.Failing ? StandInMode.Prompt : StandInMode.Failing;
            _inspector.Note($"the network {(web.Mode == StandInMode.Failing ? "drops" : "is back")}");
        }
        else
        {
            var ads = (StandIn)OutsideServices.Mediation;
            // The draw covers all modes, so it may land on the current one and change nothing.
            ads.Mode = OneOf(Enum.GetValues<StandInMode>());
            _inspector.Note($"ads answer {ads.Mode}");
        }
    }

    private void Restart()
    {
        Relaunch();

        // Sometimes once more, before the splash or the level has settled.
        if (Chance(0.3f))
        {
            _bot.Wait(_dice.Range(0f, 5f));
            Relaunch();
        }
    }

    private void Relaunch()
    {
        // The date moves while the game is shut, so the next launch meets the gap as time spent
        // away.
        _bot.Quit();

        // Now and then somebody has set the clock back.
        _bot.ShiftDate(Chance(0.15f) ? -Absence() : Absence());
        _bot.Launch();
    }

    /// <summary>
    /// In minutes: from 3 seconds up to about three and a half days.
    /// </summary>
    private TimeSpan Absence() => TimeSpan.FromMinutes(OneOf([0.05, 2, 15, 200, 1500, 5000]));

    private bool Chance(float likelihood) => _dice.Value() < likelihood;

    /// <summary>
    /// The upper bound is exclusive, so each index can come up; the list must not be empty.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_dice.Range(0, choices.Count)];

    private sealed record Antic(string Name, int Weight, Action Do)
    {
        public Func<bool> IsAllowed { get; init; } = () => true;
    }
}
