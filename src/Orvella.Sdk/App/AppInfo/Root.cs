namespace Orvella.Shell.AppInfo;

/// <summary>The layout of the publisher's app-information file, which the app itself does not read.</summary>
public sealed class Root
{
    public List<DATA_ATTRIBUTION_INFO> DATA_ATTRIBUTION_INFO = [];
    public List<DATA_APPOPEN_INFO> DATA_APPOPEN_INFO = [];
    public List<DATA_PREBID_INFO> DATA_PREBID_INFO = [];
    public List<DATA_APP_INFO> DATA_APP_INFO = [];
    public List<DATA_ABSERVICE_INFO> DATA_ABSERVICE_INFO = [];
    public List<DATA_SOCIAL_INFO> DATA_SOCIAL_INFO = [];
    public List<DATA_GAMESTATS_INFO> DATA_GAMESTATS_INFO = [];
    public List<DATA_JOB_INFO> DATA_JOB_INFO = [];
    public List<DATA_MEDIATION_INFO> DATA_MEDIATION_INFO = [];
}
