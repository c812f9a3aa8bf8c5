/*
 * Keeps the objects around an ad board in step with its size. On start it applies the remote
 * switch, hides the statistics outside development builds and subscribes to the ad. From then on
 * each playback start hands the board's current scale to the followers, which resize their own
 * transforms.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Services.Ads;
using Orvella.Shell;
using Orvella.Statics;

namespace Orvella.Ads;

/// <summary>Fits an ad board's frame and the like to the board, which changes its size with the ad it plays.</summary>
public sealed class AdBoardControllerForOrvella : Component
{
    public const string REMOTECONFIG_ENABLE_KEY = "ADBOARD_ON_A";

    [Authored]
    internal AdSurface? _ad;

    [Authored]
    internal AdStatsOverlay? _stats;

    [Authored]
    internal List<ScaleChangesFollower> _scaleChangesFollowers = [];

    public bool IsEnabled { get; set; } = true;

    protected override void OnStart()
    {
        // Without this key in the remote config, IsEnabled keeps the value it had; with it, only 1
        // means enabled.
        if (DataBase.ContainsKey<RemoteConfig>(REMOTECONFIG_ENABLE_KEY))
        {
            IsEnabled = REMOTECONFIG_ENABLE_KEY.RemoteConfigAsInt() == 1;
            Log.Info($"[Orvella.AdBoard] {SceneObject.Name} is enabled: {IsEnabled}");
        }

        if (_stats is not null && !BuildSetting.IS_DEV)
        {
            Log.Info($"[Orvella.AdBoard] {SceneObject.Name} hides its statistics.");
            _stats.Enabled = false;
        }

        _ad?.PlaybackStarted += OnPlaybackStarted;
    }

    protected override void OnDestroy() => _ad?.PlaybackStarted -= OnPlaybackStarted;

    private void OnPlaybackStarted()
    {
        var boardScale = _ad!.Transform.LocalScale;
        foreach (var follower in _scaleChangesFollowers)
        {
            // An empty entry in the authored list is skipped.
            follower?.Follow(boardScale);
        }
    }

    /// <summary>Takes the board's scale plus a margin, on the axes that are not locked.</summary>
    public sealed class ScaleChangesFollower
    {
        [Authored]
        internal Transform _followerTransform = null!;

        [Authored]
        internal Vector3 _margin;

        [Authored]
        internal bool _lockedX;

        [Authored]
        internal bool _lockedY;

        [Authored]
        internal bool _lockedZ;

        internal void Follow(Vector3 boardScale)
        {
            // A locked axis keeps the follower's own scale. Board (2, 3, 1) with margin (0.5, 0.5,
            // 0) and Y locked at 1 gives (2.5, 1, 1). The sum starts from the board's scale, not
            // the follower's, so the margin does not pile up over repeated playbacks.
            var own = _followerTransform.LocalScale;
            var fitted = boardScale + _margin;
            _followerTransform.LocalScale = new Vector3(
                _lockedX ? own.X : fitted.X,
                _lockedY ? own.Y : fitted.Y,
                _lockedZ ? own.Z : fitted.Z
            );
        }
    }
}
