/*
 * Carries one app-open ad at a time through loading, showing and closing. LoadAd asks the service,
 * and OnLoadAnswered stores the ad and attaches the handlers that follow it from there.
 * ShowAdIfAvailable only starts the display; the handlers then track its state and report to
 * analytics and attribution. Closing or a failed show empties the field and loads the next ad, so
 * one first call to LoadAd starts the cycle.
 */
using Fennox.Services;
using Fennox.Services.Ads;
using Fennox.Services.Analytics;
using Orvella.Analytics;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Ads;

/// <summary>Keeps one app-open ad loaded, and fetches the next as soon as that one is used up.</summary>
public sealed class AppOpenSdkAdapter : IAppOpenAdapter
{
    private const string Placement = "app_open";
    private const string RevenuePlacement = "APP_OPEN";
    private const string RevenueSource = "app_open_sdk";
    private const string Unknown = "unknown";
    /// <summary>
    /// A double, so that dividing whole micros keeps the fraction: 2,500 micros become 0.0025 units
    /// of the currency.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    private static readonly LogClassPrinter _logPrinter = new("Ads.AppOpen", "#7fb069");

    private IAppOpenAd? _appOpenAd;

    /// <summary>
    /// Stays true while the ad is on screen, because the field is emptied only when the ad closes
    /// or fails to show.
    /// </summary>
    public bool IsAdAvailable => _appOpenAd is not null;

    /// <summary>
    /// Follows the ad's own events, so it turns true when the ad opens, not when Show is called.
    /// </summary>
    public bool IsShowingAd { get; private set; }

    public void LoadAd()
    {
        _logPrinter.GetFuncPrinter(nameof(LoadAd)).Begin();
        OutsideServices.AppOpen.Load(BuildSetting.APPOPEN_AD_ID, OnLoadAnswered);
    }

    public void ShowAdIfAvailable()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(ShowAdIfAvailable));
        log.Begin();
        if (_appOpenAd is null)
        {
            log.Stop("is not ad available");
            return;
        }

        // The ad on screen is still held in the field, so the null check above does not stop a
        // second request.
        if (IsShowingAd)
        {
            log.Stop("Is showing ad");
            return;
        }

        _appOpenAd.Show();
        AnalyticsSender.AdsAppOpen.Load(Placement);
        log.End();
    }

    private void OnLoadAnswered(IAppOpenAd? ad, AdError? error)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAd));
        log.Callback(nameof(IAppOpenService), $"result: {ad is not null}");
        // A failed load ends the cycle; the next attempt comes with another call to LoadAd.
        if (ad is null)
        {
            log.Stop("Failed to load ad. reason: " + error?.Message);
            return;
        }

        _appOpenAd = ad;
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.ShowFailed += OnShowFailed;
        ad.ImpressionRecorded += OnImpressionRecorded;
        ad.Paid += OnPaid;
        log.End();
    }

    private void OnOpened()
    {
        _logPrinter.GetFuncPrinter(nameof(OnOpened)).Begin();
        IsShowingAd = true;
        AnalyticsSender.AdsAppOpen.Show(Placement);
    }

    private void OnClosed()
    {
        _logPrinter.GetFuncPrinter(nameof(OnClosed)).Begin();
        // Emptied before LoadAd, because the answer to that call stores the next ad in the same
        // field. Emptying it afterwards could throw away an ad that arrived at once.
        _appOpenAd = null;
        IsShowingAd = false;
        LoadAd();
        AnalyticsSender.AdsAppOpen.Complete(Placement);
    }

    private void OnShowFailed(AdError? error)
    {
        var message = error?.Message ?? Unknown;
        _logPrinter.GetFuncPrinter(nameof(OnShowFailed)).Begin("reason: " + message);
        _appOpenAd = null;
        LoadAd();
        AnalyticsSender.AdsAppOpen.FailedToShow(
            Placement,
            new ErrorInfo(EErrorFromType.AppOpenSdk, 0, message)
        );
    }

    private static void OnImpressionRecorded() =>
        _logPrinter.GetFuncPrinter(nameof(OnImpressionRecorded)).Begin();

    private static void OnPaid(AdValue? value)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnPaid));
        log.Begin($"currency: {value?.CurrencyCode ?? Unknown},  value: {value?.Micros}");
        // Without a value there is no amount or currency to report, so attribution hears nothing.
        if (value is null)
        {
            log.Error("value is null");
            return;
        }

        OutsideServices.Attribution.TrackAdRevenue(
            new AttributionAdRevenue(
                RevenueSource,
                value.Micros / MicrosPerUnit,
                value.CurrencyCode,
                OutsideServices.AppOpen.NetworkName,
                Unit: null,
                RevenuePlacement
            )
        );
    }
}
