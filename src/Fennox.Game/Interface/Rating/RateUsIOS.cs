using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Takes the place of <see cref="RateUsAndroid"/> on a platform that has no review flow.</summary>
public sealed class RateUsIOS : Component
{
    [Authored]
    internal RateUsMenu _rateUs = null!;

    public void OpenRateUsMenu() => _rateUs.RequestAppReview -= OpenRateUsMenu;

    protected override void OnWake() => _rateUs.RequestAppReview += OpenRateUsMenu;
}
