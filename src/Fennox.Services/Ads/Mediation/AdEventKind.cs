namespace Fennox.Services.Ads;

/// <summary>What can happen to an ad.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
    Expanded,
    Collapsed,
}
