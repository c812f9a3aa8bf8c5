/*
 * Loads and shows the banner, whatever order the calls and the service's answers come in.
 * LoadBanner leads to CreateBanner, directly or by way of a bid, with _bannerProcLoading set in
 * between. _bannerShow records that the banner is wanted, so the Loaded event knows whether to
 * reveal it, while _bannerReservedShow carries a show request over until the view exists.
 * HideBanner withdraws both.
 */
using Fennox.Engine.Maths;
using Fennox.Services.Ads;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Ads;

public abstract partial class MediationAdapterBase
{
    private bool _bannerProcLoading;
    private bool _bannerLoaded;
    private bool _bannerShow;
    private bool _bannerReservedShow;
    private AdManager.BannerPosiiton _bannerPosition;
    private float? _bannerWidth;

    private static AdUnit BannerUnit => new(AdFormat.Banner, BuildSetting.BANNER_AD_ID);

    public void LoadBanner(AdManager.BannerPosiiton position, float? bannerWidth)
    {
        var log = LogPrinter.GetFuncPrinter(nameof(LoadBanner));
        if (BannerUnit.Id.Length == 0)
        {
            log.Stop("The banner unit id is empty.");
            return;
        }

        // Covers the time of the bid as well, so one view is not requested twice; the position and
        // width of the refused call are dropped.
        if (_bannerLoaded || _bannerProcLoading)
        {
            log.Stop("The banner is already loaded.");
            return;
        }

        (_bannerPosition, _bannerWidth, _bannerProcLoading) = (position, bannerWidth, true);
        if (CanPrebid(BannerUnit))
        {
            Prebid.RequestBanner(BannerUnit, CreateBanner);
        }
        else
        {
            CreateBanner();
        }
    }

    public void ShowBanner()
    {
        _bannerShow = true;
        if (_bannerLoaded)
        {
            RevealBanner();
            return;
        }

        // Reserved before loading, because without a bid CreateBanner runs inside the LoadBanner
        // call. If a load is already under way, LoadBanner returns early and that load's
        // CreateBanner picks up the reservation.
        _bannerReservedShow = true;
        LoadBanner(_bannerPosition, _bannerWidth);
    }

    /// <summary>Also forgets the banner, so that the next show brings a new bid and a new ad.</summary>
    public void HideBanner()
    {
        // _bannerProcLoading is left alone: a bid in progress still ends in CreateBanner, which
        // then finds no reservation and shows nothing.
        _bannerReservedShow = _bannerLoaded = _bannerShow = false;
        Sdk.HideView(BannerUnit);
    }

    private static void RevealBanner()
    {
        Sdk.SetViewBackground(BannerUnit, Color.Black);
        Sdk.ShowView(BannerUnit);
    }

    private static AdPosition ToSdkPosition(AdManager.BannerPosiiton position) =>
        position switch
        {
            AdManager.BannerPosiiton.TOP => AdPosition.TopCenter,
            AdManager.BannerPosiiton.TOP_LEFT => AdPosition.TopLeft,
            AdManager.BannerPosiiton.TOP_RIGHT => AdPosition.TopRight,
            AdManager.BannerPosiiton.BOTTOM_LEFT => AdPosition.BottomLeft,
            AdManager.BannerPosiiton.BOTTOM_RIGHT => AdPosition.BottomRight,
            _ => AdPosition.BottomCenter,
        };

    private void CreateBanner()
    {
        _bannerProcLoading = false;
        if (!_bannerLoaded)
        {
            LogPrinter.Log(nameof(CreateBanner), $"position: {_bannerPosition}");
            Sdk.CreateView(BannerUnit, ToSdkPosition(_bannerPosition), _bannerWidth);
            // Set when the view is created, before an ad has arrived, so that the ShowBanner call
            // below reveals the view and does not load again.
            _bannerLoaded = true;
        }

        if (_bannerReservedShow)
        {
            // Cleared first, so the reservation is used only once.
            _bannerReservedShow = false;
            ShowBanner();
        }
    }

    private void OnBannerEvent(AdEvent ad)
    {
        LogPrinter.Log(nameof(OnBannerEvent), $"{ad.Kind} {ad.Error}");
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                OnBannerLoaded();
                break;
            case AdEventKind.LoadFailed:
                // Lets a later LoadBanner or ShowBanner start over with a new load.
                _bannerLoaded = false;
                break;
            case AdEventKind.Clicked:
                AnalyticsSender.AdsBannerEvent.Click(ad.Unit.Id);
                break;
            case AdEventKind.RevenuePaid:
                AnalyticsSender.AdsBannerEvent.RevenuePaid(ad.Unit.Id, AdReports.RevenueOf(ad));
                break;
        }
    }

    private void OnBannerLoaded()
    {
        _bannerLoaded = true;
        if (_bannerShow)
        {
            // The show is reported here, when an ad has arrived for a wanted banner, and not in
            // ShowBanner; each further Loaded event reports again.
            AnalyticsSender.AdsBannerEvent.Show(BannerUnit.Id);
            RevealBanner();
        }
    }
}
