using Fennox.Engine;
using Fennox.Engine.Timing;

namespace Fennox.Services.Ads;

/// <summary>A simulated ad that covers the game until it has run out or the viewer closes it.</summary>
public sealed class FullScreenAd
{
    private const float RewardedSeconds = 4f;
    private const float InterstitialSeconds = 3f;
    private const float AppOpenSeconds = 2f;

    private readonly Action<AdEventKind> _report;
    private readonly Action _countDown;
    private bool _isOver;

    internal FullScreenAd(AdFormat format, Action<AdEventKind> report)
    {
        _report = report;
        _countDown = CountDown;
        Format = format;
        SecondsLeft = Duration;
    }

    public AdFormat Format { get; }

    public AdCreative Creative { get; } = AdCreative.Next();

    public float Duration =>
        Format switch
        {
            AdFormat.Rewarded => RewardedSeconds,
            AdFormat.AppOpen => AppOpenSeconds,
            _ => InterstitialSeconds,
        };

    public float SecondsLeft { get; private set; }

    public void Click()
    {
        if (!_isOver)
        {
            _report(AdEventKind.Clicked);
        }
    }

    /// <summary>A rewarded video pays only when it is not closed before its end.</summary>
    public void Close()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        if (Format == AdFormat.Rewarded && SecondsLeft <= 0f)
        {
            _report(AdEventKind.RewardReceived);
        }

        _report(AdEventKind.Hidden);
        AdScreen.EndFullScreen();
    }

    // Routines stand still while the game is held; posted work does not.
    internal void Begin() => MainThread.Post(_countDown);

    private void CountDown()
    {
        if (_isOver)
        {
            return;
        }

        SecondsLeft = MathF.Max(0f, SecondsLeft - Clock.UnscaledDeltaTime);
        if (SecondsLeft > 0f)
        {
            MainThread.Post(_countDown);
            return;
        }

        Close();
    }
}
