using Fennox.Engine.Scenes;

namespace Orvella.Analytics;

/// <summary>How stages are named to the channels, and how far the tutorial funnel reaches.</summary>
public sealed class AnalyticsV2Settings : DataAsset
{
    public const string AssetPath = "Orvella/" + AnalyticsSender.ASSET_FILE_NAME;

    [Authored]
    internal bool _useLog = true;

    [Authored]
    internal bool _useStageAutoFunnel = true;

    [Authored]
    internal int _autoFunnelLastStage = 5;

    [Authored]
    internal _StageSettings _stageSetting = new();

    public bool UseStageAutoFunnel => _useStageAutoFunnel;
    public int AutoFunnelLastStage => _autoFunnelLastStage;
    public _StageSettings StageSettings => _stageSetting;

    /// <summary>The default types of worlds and stages, and the types that count for attribution.</summary>
    public sealed class _StageSettings
    {
        [Authored]
        internal string _prefix_world = "world";

        [Authored]
        internal string _prefix_stage = "stage";

        [Authored]
        internal string _attribution_world = "world";

        [Authored]
        internal string _attribution_stage = "stage";

        public string Prefix_World => _prefix_world;
        public string Prefix_Stage => _prefix_stage;
        public string AttributionKey_World => _attribution_world;
        public string AttributionKey_Stage => _attribution_stage;
    }
}
