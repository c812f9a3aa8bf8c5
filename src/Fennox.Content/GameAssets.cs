/*
 * Builds the assets that scenes share and keeps them in one object that is passed around. The
 * initialised properties are ready before the constructor body runs, and the body then makes the
 * parts that depend on them. The remaining properties are made on their first read and kept, so a
 * builder that is handed this object finds the constructor's work already done.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Audio;
using Fennox.Framework;

namespace Fennox.Content;

/// <summary>Everything that scenes share and that lasts for one run of the game.</summary>
public sealed class GameAssets
{
    public GameAssets()
    {
        // Effects and Currencies are handed Icons, and the theme takes a method of Currencies, so
        // this order has to hold.
        Icons = new IconLibrary(Models);
        Effects = new EffectLibrary(Models, Icons);
        Currencies = new Currencies(Models, Icons);
        Ui = new Theme
        {
            InlineSprites = Currencies.IconNamed,
            ControlUsed = () => AudioManager.Play(SoundIds.Click),
        };
    }

    public ModelLibrary Models { get; } = new();

    public IconLibrary Icons { get; }

    public EffectLibrary Effects { get; }

    public SoundLibrary Sounds { get; } = new();

    public Mixer Mixer { get; } = new(AudioManager.SfxGroup, AudioManager.MusicGroup);

    public Theme Ui { get; }

    public Currencies Currencies { get; }

    public Channels Channels { get; } = new();

    public Stats Stats { get; } = new();

    /// <summary>
    /// Takes this object itself, so it waits for the first read rather than being made halfway
    /// through the constructor.
    /// </summary>
    public PermanentUpgrades PermanentUpgrades => field ??= new PermanentUpgrades(this);

    public Catalogue Catalogue => field ??= new Catalogue(this);

    public Films Films { get; } = new();

    public XPLevelData Experience => field ??= ExperienceTable.Build(Currencies.Experience);

    public OfferTable Offers => field ??= new OfferTable(this);
    public Products Products => field ??= new Products(this);

    public RewardPass Pass => field ??= new RewardPass(this);

    /// <summary>The levels in the order of their numbers.</summary>
    public IReadOnlyList<LevelAssets> Levels =>
        field ??= [.. LevelPlan.All.Select(plan => new LevelAssets(this, plan))];

    /// <summary>
    /// Enumerating this makes the ventures of every level, and a second pass yields the same
    /// objects because each level keeps its array.
    /// </summary>
    public IEnumerable<Venture> Ventures => Levels.SelectMany(level => level.Ventures);

    /// <summary>A source for a looping sound effect, which the sound setting can mute.</summary>
    public SoundSource Hum(Sound loop) =>
        new()
        {
            Clip = loop,
            Loops = true,
            Group = Mixer[AudioManager.SfxGroup],
        };
}
