using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>A timed watch-ad button that asks the ads manager and keeps one cool-down for all levels.</summary>
public sealed class RewardedVideoAdButtonWithTimer : TimedAdButtonBase
{
    [Authored]
    internal string _eventId = "";

    [Authored]
    internal Button _button = null!;

    protected override Button Button => _button;

    protected override bool IsVideoAvailable => AdsManager.RewardedAdIsAvailable();

    protected override int DatabaseId => SaveManager.GlobalDatabase;

    protected override void RequestVideo()
    {
        if (IsVideoAvailable)
        {
            AdsManager.ShowRewardedAd(_eventId, _onSuccess.Raise, _onFail.Raise);
        }
    }
}
