/*
 * Restores a sound data folder, harms it, starts the game on it and lists what went wrong. The
 * constructor first makes an unharmed start and keeps only the saved values which that start left
 * alone, so FaultsAfter does not blame a harm for ordinary changes. Both go through Start, which
 * replaces the bot's data folder and sets its log hooks, so trials on one bot have to run one
 * after another.
 */
using System.Text.RegularExpressions;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Newtonsoft.Json.Linq;

namespace Fennox.Playtest.Durability;

/// <summary>Starts the game on harmed copies of one data folder, and compares each with a start on a sound copy.</summary>
internal sealed class Trial
{
    private const int MostPathsNamed = 5;

    /// <summary>How often each panel was shown is no progress, and a start with something missing shows others.</summary>
    private static readonly Regex Tally = new("^global/[A-Za-z]+_count/$");

    private readonly Bot _bot;
    private readonly FolderImage _sound;

    /// <summary>The saved values that a start on the sound copy leaves as they were.</summary>
    private readonly Dictionary<string, JValue> _progress;

    public Trial(Bot bot, FolderImage sound)
    {
        (_bot, _sound) = (bot, sound);
        var control = Start(_ => { });
        var before = StoredSave.Progress(StoredSave.Read(sound));

        // A value that went from 5 to 6 in the sound start, or first appeared there, is dropped,
        // as its change would prove nothing about a harm.
        _progress = StoredSave
            .Progress(StoredSave.Read(control.Folder))
            .Where(value => !Tally.IsMatch(value.Key))
            .Where(value => value.Value.Equals(before.GetValueOrDefault(value.Key)))
            .ToDictionary();
        // The later checks only mean something if the sound copy starts silently and already has
        // ads paid off.
        bot.Expect(
            control.Complaints.Count == 0 && control.AreAdsOff && !control.HasToldPlayer,
            "a sound start"
        );
    }

    public int ValuesWatched => _progress.Count;

    /// <summary>Everything that the game does wrong after this harm.</summary>
    public IEnumerable<string> FaultsAfter(Harm harm)
    {
        // As an iterator, this starts the game only when the result is enumerated, and again on
        // each new enumeration.
        var outcome = Start(harm.Inflict);
        if (outcome.Complaints.Find(line => line.Level == LogLevel.Exception) is { } thrown)
        {
            yield return $"{thrown}\n{thrown.StackTrace}";
        }

        var after = StoredSave.Progress(StoredSave.Read(outcome.Folder));
        if (harm.MustBeReported && outcome.Complaints.Count == 0)
        {
            yield return "nothing was said";
        }

        if (harm.MustTellPlayer && !outcome.HasToldPlayer)
        {
            yield return "the player was not told";
        }

        // Empty evidence is found at index 0 of any file, so harms without evidence pass.
        if (!outcome.Folder.Files.Values.Any(content => content.AsSpan().IndexOf(harm.Evidence) >= 0))
        {
            yield return "what was damaged has been overwritten";
        }

        // A missing value counts as changed. A forfeit covers all paths it begins: "level-1/"
        // excuses "level-1/resources/money/".
        var lost = _progress
            .Where(value => !value.Value.Equals(after.GetValueOrDefault(value.Key)))
            .Select(value => value.Key)
            .Where(path => !harm.Forfeits.Any(start => path.StartsWith(start, StringComparison.Ordinal)))
            .ToList();
        if (lost.Count > 0)
        {
            yield return $"{lost.Count} sound values changed: {string.Join(' ', lost.Take(MostPathsNamed))}";
        }

        if (!outcome.AreAdsOff)
        {
            yield return "the end of ads was paid for and is missing";
        }
    }

    private Outcome Start(Action<string> inflict)
    {
        _sound.RestoreTo(_bot.DataFolder);
        inflict(_bot.DataFolder);

        var complaints = new List<LogLine>();
        // Errors are accepted and collected here, so that FaultsAfter can judge them. The hooks
        // are set before the launch to catch its first lines.
        _bot.IsExpectedError = _ => true;
        _bot.LogListener = line =>
        {
            if (line.IsFailure)
            {
                complaints.Add(line);
            }
        };

        bool areAdsOff;
        bool hasToldPlayer;
        try
        {
            _bot.LaunchAndConsent();
            _bot.DismissPanels();
            ExpectToMove();
            // Both answers are read while the game still runs, before the finally block quits it.
            areAdsOff = MonetizationDataCenter.AreInterruptingAdsDisabled;
            hasToldPlayer = Stage.Find<DamagedSaveNotice>() is { HasTold: true };
        }
        finally
        {
            // Quitting comes before the hooks are cleared, so failures logged on closing still
            // count, and before the folder is read, so the last writes are in the image.
            _bot.Quit();
            (_bot.IsExpectedError, _bot.LogListener) = (null, null);
        }

        return new(complaints, FolderImage.Of(_bot.DataFolder), areAdsOff, hasToldPlayer);
    }

    private void ExpectToMove()
    {
        var walker = _bot.Walker.Transform;
        // The target is 0.6 away and the reach 0.3, so standing still is not enough.
        var moved = _bot.TrySteerTo(walker, walker.Position + Vector3.UnitX * 0.6f, reach: 0.3f, seconds: 8f);
        _bot.Expect(moved, "the player to be able to walk");
    }

    /// <param name="HasToldPlayer">Whether the game said on screen that something could not be read.</param>
    private sealed record Outcome(
        List<LogLine> Complaints,
        FolderImage Folder,
        bool AreAdsOff,
        bool HasToldPlayer
    );
}
