/*
 * Keeps a single medium rectangle at the bottom centre. InitializeMREC creates its view once, the
 * Loaded event makes it ready, and ShowMREC and HideMREC then switch its visibility through
 * _isShowingMREC. Calls that do not fit the current state are logged and ignored.
 */
using Fennox.Services.Ads;
using Orvella.Shell;

namespace Orvella.Ads;

public abstract partial class MediationAdapterBase
{
    private bool _isInitedMREC;
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    private static AdUnit MRECUnit => new(AdFormat.MediumRectangle, BuildSetting.MREC_AD_ID);

    public bool IsMRECReady() => _isInitedMREC && _isLoadedMREC;

    public void ShowMREC()
    {
        if (!IsMRECReady() || _isShowingMREC)
        {
            LogPrinter
                .GetFuncPrinter(nameof(ShowMREC))
                .Stop(IsMRECReady() ? "Already showing." : "is not ready.");
            return;
        }

        _isShowingMREC = true;
        Sdk.ShowView(MRECUnit);
    }

    public void HideMREC()
    {
        if (!_isShowingMREC)
        {
            LogPrinter
                .GetFuncPrinter(nameof(HideMREC))
                .Stop(IsMRECReady() ? "is not showing" : "is not ready.");
            return;
        }

        _isShowingMREC = false;
        Sdk.HideView(MRECUnit);
    }

    private void InitializeMREC()
    {
        var log = LogPrinter.GetFuncPrinter(nameof(InitializeMREC));
        if (_isInitedMREC)
        {
            log.End("Already initialized");
            return;
        }

        if (MRECUnit.Id.Length == 0)
        {
            log.End("MREC Uint id is null or empty.");
            return;
        }

        // Set only once the id is known to be present, so without an id IsMRECReady stays false
        // and ShowMREC refuses.
        _isInitedMREC = true;
        Sdk.CreateView(MRECUnit, AdPosition.BottomCenter);
    }

    private void OnMRECEvent(AdEvent ad)
    {
        if (ad is { Kind: AdEventKind.LoadFailed, Error: { } error })
        {
            LogPrinter.Log(
                nameof(OnMRECEvent),
                $"adUnitId: {ad.Unit.Id},  errorCode: {error.Code},  errorMsg: {error.Message}"
            );
            // A failed load is asked for again and leaves _isLoadedMREC as it was, so a rectangle
            // that loaded earlier still counts as ready.
            Sdk.Load(ad.Unit);
            return;
        }

        // Or-assignment keeps the flag once it is set; a later event of another kind, such as a
        // click, must not clear it.
        _isLoadedMREC |= ad.Kind == AdEventKind.Loaded;
        LogPrinter.Log(nameof(OnMRECEvent), "adUnitId: " + ad.Unit.Id);
    }
}
