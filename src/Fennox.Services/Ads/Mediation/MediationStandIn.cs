/*
 * Simulates loading, showing and paying for ads per unit. Load marks a unit as loading, and
 * FinishLoad either reports a failure or moves it to the loaded set. Show spends that ad and plays
 * it full screen, whereas banners and rectangles live in views that appear once they are both
 * wanted and loaded, in whichever order that happens. Events pass through one queue, and the
 * courier raises them.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;

namespace Fennox.Services.Ads;

/// <summary>A simulated ad network that puts placeholder ads on the <see cref="AdScreen"/>.</summary>
public sealed class MediationStandIn : StandIn, IMediationService
{
    public const string NetworkName = "Simulated";

    private const double UsualRevenue = 0.002;

    /// <summary>
    /// A unit stays here from the request until FinishLoad, which blocks a second request
    /// meanwhile.
    /// </summary>
    private readonly HashSet<AdUnit> _loading = [];
    private readonly HashSet<AdUnit> _loaded = [];
    private readonly Dictionary<AdUnit, AdView> _views = [];
    /// <summary>
    /// Holds reports until their delay has passed; the queue, not the delay, decides their order.
    /// </summary>
    private readonly Queue<AdEvent> _reports = new();

    public event Action? Initialized;
    public event Action<AdEvent>? Reported;

    public string SdkKey { get; set; } = "";
    public bool VerboseLogging { get; set; }
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public string CountryCode => "US";

    public Dictionary<(AdUnit Unit, string Key), object> ExtraParameters { get; } = [];

    /// <summary>Asked once for every load that the network takes up.</summary>
    public Predicate<AdUnit> LoadFails { get; set; } = _ => false;

    public Predicate<AdUnit> ShowFails { get; set; } = _ => false;

    public Func<AdUnit, double> RevenueOf { get; set; } = _ => UsualRevenue;

    /// <summary>The real seconds that a report takes. However late they are, reports keep their order.</summary>
    public Func<float> Latency { get; set; } = () => 0f;

    /// <summary>Runs the call that raises an event; replace it to raise them on another thread.</summary>
    public Action<Action> Courier { get; set; } = raise => raise();

    // A network that fails its loads still starts.
    public void Initialize() => Answer(_ => Courier(() => Initialized?.Invoke()));

    public void ShowDebugger() =>
        Log.Info($"Simulated ad units that hold an ad: {string.Join(", ", _loaded)}");

    public void SetExtraParameter(AdUnit unit, string key, object value) =>
        ExtraParameters[(unit, key)] = value;

    public bool IsReady(AdUnit unit) => _loaded.Contains(unit);

    public void Load(AdUnit unit)
    {
        // A silent network takes up no load. Add returns false for a unit that is already loading,
        // so repeated calls share one answer.
        if (Mode != StandInMode.Silent && _loading.Add(unit))
        {
            Answer(succeeded => FinishLoad(unit, succeeded));
        }
    }

    public void Show(AdUnit unit, string? placement)
    {
        // Built once, so every report of this showing carries the same revenue and placement.
        var info = InfoOf(unit, placement);
        if (TakeAd(unit) is { } error)
        {
            Report(AdEventKind.DisplayFailed, unit, info, error);
            return;
        }

        // Queued before playback starts, so that a click or the closing is reported after them.
        Report(AdEventKind.Displayed, unit, info);
        Report(AdEventKind.RevenuePaid, unit, info);
        AdScreen.Play(unit.Format, kind => Report(kind, unit, info));
    }

    public void CreateView(AdUnit unit, AdPosition position, float? width = null)
    {
        // Takes the old view off the screen before its entry is replaced; afterwards HideView
        // could no longer find it.
        HideView(unit);
        _views[unit] = new AdView(
            unit.Format,
            position,
            width,
            () => Report(AdEventKind.Clicked, unit, InfoOf(unit))
        );
        // If the unit already holds an ad, this still leads to another Loaded report.
        Load(unit);
    }

    public void SetViewBackground(AdUnit unit, Color color) =>
        _views.GetValueOrDefault(unit)?.Background = color;

    public void ShowView(AdUnit unit)
    {
        if (_views.TryGetValue(unit, out var view))
        {
            // Remembered even when no ad is loaded yet, so that FinishLoad can reveal the view
            // later.
            view.IsWanted = true;
            RevealIfFilled(unit);
        }
    }

    public void HideView(AdUnit unit)
    {
        if (_views.TryGetValue(unit, out var view))
        {
            view.IsWanted = false;
            // The unit stays loaded, so showing the view again needs no new load.
            AdScreen.Remove(view);
        }
    }

    private void FinishLoad(AdUnit unit, bool succeeded)
    {
        _loading.Remove(unit);
        // A unit that still holds an ad skips these checks and reports Loaded again, even after a
        // failed answer. Otherwise a failed answer, an empty id or LoadFails ends in NoFill,
        // tested in that order.
        if (!IsReady(unit) && (!succeeded || unit.Id.Length == 0 || LoadFails(unit)))
        {
            Report(AdEventKind.LoadFailed, unit, new AdInfo(), AdError.NoFill);
            return;
        }

        _loaded.Add(unit);
        Report(AdEventKind.Loaded, unit, InfoOf(unit));
        RevealIfFilled(unit);
    }

    /// <summary>Uses up the unit's ad, and tells what keeps it from playing.</summary>
    private AdError? TakeAd(AdUnit unit)
    {
        // The ad is removed before the other checks, so a show that fails because the screen is
        // taken or ShowFails says so also costs the ad, and the unit must be loaded again.
        if (!_loaded.Remove(unit))
        {
            return AdError.NotReady;
        }

        if (AdScreen.FullScreen is not null)
        {
            return AdError.ScreenTaken;
        }

        return ShowFails(unit) ? AdError.Unplayable : null;
    }

    private void RevealIfFilled(AdUnit unit)
    {
        // TryAdd comes last because it changes the screen. It returns false for a view that is
        // already up, so revenue is reported once per appearance, not once per call.
        if (
            _views.GetValueOrDefault(unit) is { IsWanted: true } view
            && IsReady(unit)
            && AdScreen.TryAdd(view)
        )
        {
            Report(AdEventKind.RevenuePaid, unit, InfoOf(unit));
        }
    }

    private AdInfo InfoOf(AdUnit unit, string? placement = null) =>
        new(NetworkName, $"{NetworkName}/{unit.Id}", placement ?? "", RevenueOf(unit));

    private void Report(AdEventKind kind, AdUnit unit, AdInfo info, AdError? error = null)
    {
        _reports.Enqueue(new AdEvent(kind, unit, info, error));
        // The timer is not bound to its own report. If A is queued with 2 seconds and B right
        // after with 1, the first timer to end raises A and the second raises B.
        After(Latency(), RaiseOldestReport);
    }

    private void RaiseOldestReport()
    {
        // Dequeued before the courier runs, so the order is settled here and not on the courier's
        // thread.
        var report = _reports.Dequeue();
        Courier(() => Reported?.Invoke(report));
    }
}
