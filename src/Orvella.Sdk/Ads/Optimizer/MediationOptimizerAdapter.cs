/*
 * Builds the competing ad units from remote configuration and chooses among them. When the service
 * has started, StartLoading reads the two id lists, and ConfigureAdOptimizer creates one unit per
 * distinct id, whose constructor begins its first load. From then on, events come back through
 * PassToUnit, and BestLoadedUnit serves both the readiness checks and the show requests. The order
 * of the dictionary matters, because it decides between units of equal revenue.
 */
using Fennox.Engine.Storage;
using Fennox.Services.Ads;
using Orvella.DevTools;
using Orvella.Shell;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Ads;

/// <summary>Keeps several remotely listed ad units loaded, and shows the one that pays best.</summary>
public sealed partial class MediationOptimizerAdapter : MediationAdapterBase
{
    private const string RewardedUnitsKey = "AD_OPTIMIZER_AOS_REWARD";
    private const string InterstitialUnitsKey = "AD_OPTIMIZER_AOS_INTER";
    private const string RetryCountKey = "AD_OPTIMIZER_RETRY_COUNT";
    private const string StartAttemptKey = "AD_OPTIMIZER_RETRY_ATTEMPT_START";
    private const string MaxAttemptKey = "AD_OPTIMIZER_RETRY_ATTEMPT_MAX";
    private const string DebuggerShownKey = "SDK_TEST";

    /// <summary>
    /// Equals AdOptimizerUnit.UnlimitedRetries, so a retry count missing from the configuration
    /// means unlimited retries. Changing one of the two values alone would break that.
    /// </summary>
    private const int NotSet = -1;
    private const int HighestDefaultStartAttempt = 4;
    private const int DefaultMaxAttempt = 6;

    /// <summary>Rewarded units first, each list in its own order; empty until the service has started.</summary>
    private readonly OrderedDictionary<string, AdOptimizerUnit> optimizerUnits = [];

    public static MediationOptimizerAdapter? Instance { get; private set; }

    private protected override bool IsPrebidTesting => BuildSetting.IS_DEV;

    public static string GetRemoteConfigValue(string key) => key.RemoteConfigAsString();

    public static int ParseRemoteConfigValue(string? text) => text.IntValue(fallback: NotSet);

    public static string RemoveWhitespaceAndNewlines(string text) =>
        string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    public override void Init()
    {
        // Set before the service starts, so that the static revenue texts can reach the units as
        // soon as they exist.
        Instance = this;
        AddLog(LogType.All, $"Init Start isdev : {BuildSetting.IS_DEV}");
        base.Init();
    }

    private protected override void StartLoading()
    {
        AddLog(LogType.All, "SDK Initialized");
        // Rewarded units have to be added first: this gives them the win at equal revenue, and an
        // id found in both lists becomes a rewarded unit.
        ConfigureAdOptimizer(AdOptimizerConfig.AdType.Rewarded, RewardedUnitsKey);
        ConfigureAdOptimizer(AdOptimizerConfig.AdType.Interstitial, InterstitialUnitsKey);
        if (BuildSetting.IS_DEV)
        {
            Sdk.VerboseLogging = true;
            ShowDebuggerOnce();
        }
    }

    private static void ShowDebuggerOnce()
    {
        if (Preferences.GetInt(DebuggerShownKey) != 0)
        {
            return;
        }

        Preferences.SetInt(DebuggerShownKey, 1);
        if (!TestLabManager.IsDisableAds)
        {
            Sdk.ShowDebugger();
        }
    }

    /// <summary>The further down its list a unit stands, the later it starts and the longer it backs off.</summary>
    private static AdOptimizerConfig ConfigFor(AdOptimizerConfig.AdType type, string unitId, int position)
    {
        var startAttempt = ParseRemoteConfigValue(GetRemoteConfigValue(StartAttemptKey));
        var maxAttempt = ParseRemoteConfigValue(GetRemoteConfigValue(MaxAttemptKey));
        // With no remote values, position 0 starts at once with attempt 0 and keeps the service's
        // own retries. Position 6 starts after 6 s with attempt 4, so its first failure waits 2^5
        // = 32 s and later ones 64 s.
        return new AdOptimizerConfig
        {
            Type = type,
            UnitId = unitId,
            AutoRetries = position == 0,
            StartInterval = position,
            RetryCount = ParseRemoteConfigValue(GetRemoteConfigValue(RetryCountKey)),
            StartRetryAttempt =
                startAttempt == NotSet ? Math.Min(position, HighestDefaultStartAttempt) : startAttempt,
            MaxRetryAttempt = maxAttempt == NotSet ? DefaultMaxAttempt : maxAttempt,
        };
    }

    private void ConfigureAdOptimizer(AdOptimizerConfig.AdType type, string listKey)
    {
        var isRewarded = type == AdOptimizerConfig.AdType.Rewarded;
        foreach (var (position, entry) in GetRemoteConfigValue(listKey).Split(';').Index())
        {
            var unitId = RemoveWhitespaceAndNewlines(entry);
            // A repeated id is skipped but still uses up its position: in "x;x;y", y gets position
            // 2 and so starts after 2 s.
            if (optimizerUnits.ContainsKey(unitId))
            {
                continue;
            }

            AddLog(isRewarded ? LogType.R : LogType.I, $"{type}, {unitId}");
            var config = ConfigFor(type, unitId, position);
            optimizerUnits[unitId] = isRewarded
                ? new AdOptimizerRewarded_Mediation(config)
                : new AdOptimizerInterstitial_Mediation(config);
        }
    }

    private IEnumerable<AdOptimizerUnit> UnitsOf(AdFormat format) =>
        optimizerUnits.Values.Where(unit => unit.Unit.Format == format);

    /// <summary>Among equals, the unit listed first. Games ask this every frame, so it does not allocate.</summary>
    private AdOptimizerUnit? BestLoadedUnit(AdFormat? format = null)
    {
        AdOptimizerUnit? best = null;
        foreach (var (_, unit) in optimizerUnits)
        {
            var isWanted = format is null || unit.Unit.Format == format;
            // The null check lets a loaded unit with revenue 0 win when nothing better is loaded.
            // With revenues of 0.01, 0.03 and 0.03, the strict comparison keeps the second unit.
            if (isWanted && unit.IsLoaded() && (best is null || unit.Revenue > best.Revenue))
            {
                best = unit;
            }
        }

        return best;
    }

    /// <summary>
    /// Units that are already loaded ignore this. One that is counting down has its wait set back
    /// to the full current back-off.
    /// </summary>
    private void LoadAll(AdFormat format)
    {
        foreach (var unit in UnitsOf(format))
        {
            unit.Load(force: false);
        }
    }

    private void PassToUnit(AdEvent ad)
    {
        LogEvent(ad);
        // The id finds the unit, but the whole AdUnit must match as well. Other events are logged
        // and go no further.
        if (optimizerUnits.TryGetValue(ad.Unit.Id, out var unit) && unit.Unit == ad.Unit)
        {
            unit.OnEvent(ad);
        }
    }
}
