namespace Fennox.Services.Ads;

/// <summary>A loaded app-open ad, which can be shown once.</summary>
public interface IAppOpenAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdError?>? ShowFailed;
    event Action? ImpressionRecorded;
    event Action<AdValue?>? Paid;

    void Show();
}
