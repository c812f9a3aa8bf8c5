using Fennox.Engine.Maths;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Mischief;

/// <summary>Everything that the monkey may do next, and how likely each is.</summary>
internal sealed partial class Antics
{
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
            new("presses", 90, PressControl),
            new("flurries", 10, PressInAFlurry),
            new("stray clicks", 10, ClickAnywhere),
            new("drags", 8, Drag),
            new("wheel turns", 8, TurnWheel),
            new("keys", 8, HoldKey),
            new("swerves", 8, Swerve),
            new("visits", 10, () => Attempt(VisitPad)),
            new("harvests", 4, () => Attempt(Harvest)),
            new("hauls", 3, () => Attempt(Haul)),
            new("cues", 6, () => Attempt(FollowCues)),
            new("resizes", 4, Resize),
            new("pauses", 3, () => bot.Minimise(Absence())),
            new("restarts", 1, Restart),
        ];
    }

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
        var roll = _dice.Range(0, _antics.Sum(antic => antic.Weight));
        var chosen = _antics.First(antic => (roll -= antic.Weight) < 0);

        _timesDone[chosen.Name] = _timesDone.GetValueOrDefault(chosen.Name) + 1;
        _inspector.Note(chosen.Name);
        chosen.Do();
    }

    private void Resize()
    {
        var (width, height) = OneOf(Shapes);
        _bot.Resize(width, height);
    }

    private void Restart()
    {
        _bot.Quit();

        // Now and then somebody has set the clock back.
        _bot.ShiftDate(Chance(0.15f) ? -Absence() : Absence());
        _bot.Launch();
    }

    private TimeSpan Absence() => TimeSpan.FromMinutes(OneOf([0.05, 2, 15, 200, 1500, 5000]));

    private bool Chance(float likelihood) => _dice.Value() < likelihood;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_dice.Range(0, choices.Count)];

    private sealed record Antic(string Name, int Weight, Action Do);
}
