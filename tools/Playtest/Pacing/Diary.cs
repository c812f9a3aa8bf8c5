/*
 * Samples the bot's game once per SecondPassed and turns what it sees into lines in the bot's
 * Figures and entries in Faults. The constructor subscribes, Open starts the count for a level,
 * FinishLevel sums it up, and Dispose unsubscribes. In between, Watch compares the texts from
 * Milestones and Offers with those already seen in the level, so a text that appears for the first
 * time is what counts as news. Times are kept in seconds since the level was opened.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Progression;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Playtest.Pacing;

/// <summary>Watches a level being played: notes each milestone, and times the stretches in which nothing new is to be had.</summary>
internal sealed class Diary : IDisposable
{
    public const float LongestLevel = 40 * 60f;
    private const float ShortestLevel = 20 * 60f;
    private const float LongestLull = 120f;
    private const float LatestFirstSale = 90f;
    private const float LatestFirstUpgrade = 180f;

    private readonly Bot _bot;
    private readonly float _launched;
    private readonly HashSet<string> _reached = [];
    private readonly HashSet<string> _offered = [];
    private LevelPlan? _level;
    private float _opened;
    private float _lastNews;
    private (float Seconds, float Until) _lull;
    private int _earned;
    /// <summary>
    /// The money at the last sample, from which the next one works out what came in.
    /// </summary>
    private int _purse;
    private int _sideQuestsEnded;
    private bool _hasSold;

    public Diary(Bot bot)
    {
        (_bot, _launched) = (bot, bot.SecondsPlayed);
        bot.SecondPassed += Watch;
    }

    /// <summary>Each way in which the pacing has fallen short.</summary>
    public List<string> Faults { get; } = [];

    public float LevelSeconds => _bot.SecondsPlayed - _opened;

    /// <summary>
    /// Call this once the level is loaded, as it looks up the level's truck. Level 1 is timed from
    /// the creation of the diary, later levels from this call. Money brought along goes into the
    /// purse, so it does not count as earned.
    /// </summary>
    public void Open(LevelPlan level)
    {
        (_level, _opened, _lastNews) = (level, level.Number == 1 ? _launched : _bot.SecondsPlayed, 0f);
        (_lull, _earned, _purse) = (default, 0, _bot.Money);
        DynamicQuestSystem.Instance.QuestEnded += _ => _sideQuestsEnded++;
        Stage.FindAll<Truck>().Single()._moneyStack.ObjectReceived += _ => _hasSold = true;
        _hasSold = false;
        _reached.Clear();
        _offered.Clear();
        _bot.Figures.Add(level.Name);
    }

    public void FinishLevel()
    {
        var level = _level!;
        _bot.Figures.Add(
            $"{level.Name} took {Clock(LevelSeconds)} and earned {_earned}; "
                + $"the longest stretch with nothing new was {_lull.Seconds:F0} s, until {Clock(_lull.Until)}"
        );
        Require(LevelSeconds >= ShortestLevel, $"{level.Name} was over too soon");
        _level = null;
    }

    public void Dispose() => _bot.SecondPassed -= Watch;

    /// <summary>
    /// Holds for times under an hour, as mm gives the minutes within the hour: 754 s reads 12:34.
    /// </summary>
    private static string Clock(float seconds) => $"{TimeSpan.FromSeconds(seconds):mm\\:ss}";

    private void Watch()
    {
        if (_level is null || !ForestManager.HasInstance)
        {
            return;
        }

        // Adds rises only, so spending does not lower the total: 100, then 40, then 70 adds 0 and
        // 30. Income and spending within the same second offset each other.
        _earned += Math.Max(_bot.Money - _purse, 0);
        _purse = _bot.Money;
        // Add is true only for a text not yet in the set, so it filters and records in one go.
        foreach (var milestone in Milestones().Where(_reached.Add))
        {
            _bot.Figures.Add($"  {Clock(LevelSeconds)}  {milestone}");
        }

        // Measured before the news is updated, so a stretch includes the second that ends it. News
        // at 100 s and then at 230 s makes a lull of 130 s, over the limit of 120.
        var lull = LevelSeconds - _lastNews;
        _lull = lull > _lull.Seconds ? (lull, LevelSeconds) : _lull;
        // Count runs through the whole sequence and so records every offer. Any would stop at the
        // first new one, and the rest would pass for news a second later.
        if (Offers().Count(_offered.Add) > 0)
        {
            _lastNews = LevelSeconds;
        }

        Require(
            lull <= LongestLull,
            $"{_level.Name} had nothing new for too long after {Clock(LevelSeconds - lull)}"
        );
        // The texts looked up here and below must match those that Milestones yields, letter for
        // letter.
        Require(
            LevelSeconds <= LatestFirstSale || _reached.Contains("first sale"),
            $"{_level.Name}'s first sale came late"
        );
        Require(
            LevelSeconds <= LatestFirstUpgrade || _reached.Contains("first upgrade"),
            $"{_level.Name}'s first upgrade came late"
        );
    }

    /// <summary>
    /// The text is the key: a condition that fails second after second is listed once, as long as
    /// its text stays the same.
    /// </summary>
    private void Require(bool condition, string fault)
    {
        if (!condition && !Faults.Contains(fault))
        {
            Faults.Add(fault);
        }
    }

    private IEnumerable<string> Milestones()
    {
        if (_hasSold)
        {
            yield return "first sale";
        }

        foreach (var line in _bot.UpgradeLines.Where(line => line.CurrentUpgradeIndex > 0))
        {
            // Several upgraded lines give the same text, and only the first is noted.
            yield return line.UpgradeType == GeneralUpgradeType.AssistantCapacity
                ? $"{line.GetUpgradeAgent().UpgradeLabel} hired"
                : "first upgrade";
        }

        foreach (var building in BuildingTable.All.Where(kind => UnlockableManager.IsObjectUnlocked(kind.Id)))
        {
            yield return $"{building.Id} built";
        }

        if (_bot.IsDriving && _bot.Rope._maxCanvas.IsActive)
        {
            yield return $"end of the rope felt at {_bot.Rope._distance.Value} m";
        }

        if (_bot.OpenDepth < Site.LongestRope)
        {
            yield return $"forest open to {_bot.OpenDepth:F0} m";
        }

        yield return $"player level {XPManager.CurrentLevel}";
    }

    /// <summary>What can be bought or claimed now. Small change, such as the town's income, does not count.</summary>
    private IEnumerable<string> Offers()
    {
        var money = _bot.Money;
        // The index is part of the text, so the next step of a line is news again once it can be
        // paid for.
        foreach (var line in _bot.UpgradeLines.Where(line => ChainMoves.PriceOf(line) <= money))
        {
            yield return $"{line.Id} {line.CurrentUpgradeIndex}";
        }

        foreach (var slot in _bot.OpenSlots.Where(slot => slot.Collector.RemainingValue <= money))
        {
            yield return slot.Id;
        }

        if (!_bot.IsBehindSawGate && _bot.NextArea is { } area && area.Price <= money)
        {
            yield return $"area {area.Gate.Z}";
        }

        if (QuestSystem.CurrentQuest?.IsCompleted() == true)
        {
            yield return $"quest {QuestSystem.CurrentIndex}";
        }

        // The banner has no button: it claims a side quest's reward for the player as the quest ends.
        if (
            _level!.Goals.HasTaskBanner
            || Stage.FindAll<DynamicQuestListElement>().Any(row => row._claimButton.IsActiveAndEnabled)
        )
        {
            yield return $"side quest {_sideQuestsEnded}";
        }

        yield return $"level {XPManager.CurrentLevel}";
    }
}
