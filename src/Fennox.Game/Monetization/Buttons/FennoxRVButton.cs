/*
 * Gives the timed button base its button, its availability check and its video request, the last
 * two through the rewarded manager. Clicks, greying out and the cool-down are handled in the base
 * classes.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>A timed watch-ad button that asks the rewarded manager and keeps its cool-down per level.</summary>
public sealed class FennoxRVButton : TimedAdButtonBase
{
    [Authored]
    internal bool _canLog;

    [Authored]
    internal string _customId = "";

    private Button? _button;
    private string _eventId = "";

    /// <summary>
    /// Looked up on first use and then kept, because the base class may read it every frame.
    /// </summary>
    protected override Button Button => _button ??= Require<Button>();

    protected override bool IsVideoAvailable => FennoxRewardedsManager.Instance.HasRewardedVideo;

    private string CallerId
    {
        // The custom id replaces an event id but does not stand in for a missing one. With logging
        // on, "Chest" from PrepareForLog and "Shop" as custom id give "Shop"; without
        // PrepareForLog the result is NoCallerId.
        get
        {
            if (!_canLog || string.IsNullOrEmpty(_eventId))
            {
                return AdsManager.NoCallerId;
            }

            return string.IsNullOrEmpty(_customId) ? _eventId : _customId;
        }
    }

    public void PrepareForLog(string logStr)
    {
        if (_canLog)
        {
            _eventId = logStr;
        }
    }

    protected override void RequestVideo() =>
        FennoxRewardedsManager.Instance.ShowRewardedVideo(CallerId, _onSuccess, _onFail);
}
