/*
 * Answers load requests with one-shot simulated ads and turns their playback into app-open events.
 * A filled load hands out an Ad tied to this supplier, whose settings it reads when it is shown.
 * Show either reports a failure or schedules the opening events and starts the full-screen
 * playback, which later leads to Closed.
 */
namespace Fennox.Services.Ads;

/// <summary>A simulated supplier of app-open ads, which play on the <see cref="AdScreen"/>.</summary>
public sealed class AppOpenStandIn : StandIn, IAppOpenService
{
    public string NetworkName => MediationStandIn.NetworkName;

    /// <summary>
    /// 1,500 millionths of a dollar, that is 0.0015 USD.
    /// </summary>
    public AdValue? Value { get; set; } = new(Micros: 1_500, "USD");

    public bool ShowFails { get; set; }

    public void Load(string unitId, Action<IAppOpenAd?, AdError?> answer) =>
        Answer(succeeded =>
        {
            // An empty unit id gets NoFill even when the simulated answer succeeds.
            var isFilled = succeeded && unitId.Length > 0;
            answer(isFilled ? new Ad(this) : null, isFilled ? null : AdError.NoFill);
        });

    private sealed class Ad(AppOpenStandIn supplier) : IAppOpenAd
    {
        private bool _isUsed;

        public event Action? Opened;
        public event Action? Closed;
        public event Action<AdError?>? ShowFailed;
        public event Action? ImpressionRecorded;
        public event Action<AdValue?>? Paid;

        public void Show()
        {
            if (_isUsed)
            {
                return;
            }

            // Set before the checks, so a failed show uses up the ad as well.
            _isUsed = true;
            if (supplier.ShowFails || AdScreen.FullScreen is not null)
            {
                // ShowFails takes precedence when the screen is also taken.
                var error = supplier.ShowFails ? AdError.Unplayable : AdError.ScreenTaken;
                After(0f, () => ShowFailed?.Invoke(error));
                return;
            }

            After(0f, ReportOpening);
            AdScreen.Play(AdFormat.AppOpen, OnPlayback);
        }

        private void ReportOpening()
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(supplier.Value);
        }

        private void OnPlayback(AdEventKind kind)
        {
            // Other kinds, such as clicks, have no event on this interface and are dropped.
            if (kind == AdEventKind.Hidden)
            {
                After(0f, () => Closed?.Invoke());
            }
        }
    }
}
