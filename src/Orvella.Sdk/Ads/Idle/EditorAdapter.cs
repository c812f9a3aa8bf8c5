namespace Orvella.Ads.Adapter;

/// <summary>A dummy adapter that always claims to have an ad, so that a game's ad buttons can be tried.</summary>
public sealed class EditorAdapter : DummyAdapter
{
    public override bool IsInterstitialReady() => true;

    public override bool IsRewardedVideoReady() => true;
}
