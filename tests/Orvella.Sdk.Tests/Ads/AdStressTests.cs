/*
 * Fires thousands of random ad requests at a network that fails, lags and raises events on other
 * threads, then checks that each video request got one answer and that exactly the finished videos
 * were rewarded. One seeded stream makes the decisions, so a failing run can be repeated. Answers
 * are gathered per placement and compared at the end with the network's own events.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Services.Ads;
using Orvella.Ads;
using Orvella.Liftgate.Ads;

namespace Orvella.Tests.Ads;

public class AdStressTests : AdsTest
{
    private const int Requests = 3000;

    /// <summary>
    /// Keyed by the placement with its suffix, the same text the network reports, which lets both
    /// sides be matched.
    /// </summary>
    private readonly Dictionary<string, List<bool>> _answersByPlacement = [];
    private RandomStream _dice = null!;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void On_an_unreliable_network_exactly_the_finished_videos_are_rewarded(bool optimizer, int seed)
    {
        Log.Threshold = LogLevel.Error;
        // Must exist before StartAds, because the hooks below draw from it as soon as loading
        // begins.
        _dice = new RandomStream(seed);
        Network.LoadFails = _ => Chance(0.25f);
        Network.ShowFails = _ => Chance(0.15f);
        Network.Latency = () => Chance(0.2f) ? _dice.Range(0f, 1.5f) : 0f;
        Network.Courier = RaiseOnAnyThread;
        StartAds(optimizer, settleSeconds: 0f);

        for (var request = 0; request < Requests; request++)
        {
            MakeRequest();
            // Half of the gaps are short, up to about ten frames, and the rest run up to about
            // four seconds. A gap of 0 puts two requests in the same frame.
            PlayFor(frames: _dice.Range(0, Chance(0.5f) ? 10 : 240));
        }

        // Lets the last ads, retries and late answers run out before anything is counted.
        Seconds(60f);

        var finished = Events
            .Where(ad => ad.Kind == AdEventKind.RewardReceived)
            .Select(ad => ad.Info.Placement)
            .ToList();
        var rewarded = _answersByPlacement
            .Where(request => request.Value.Contains(true))
            .Select(request => request.Key);
        // Sorted, since events and requests may differ in order. A placement rewarded twice by the
        // network would appear twice on the left only and fail.
        Assert.Equal(finished.Order(), rewarded.Order());
        Assert.All(_answersByPlacement.Values, answers => Assert.Single(answers));
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.LockPlacements);
        Assert.False(GameLoop.IsHeld);

        // The run proves something only if plenty of ads of both kinds did play.
        Assert.InRange(finished.Count, 100, Requests);
        Assert.InRange(
            ShownUnits().Count(id => id.StartsWith("inter", StringComparison.Ordinal)),
            20,
            Requests
        );
    }

    private bool Chance(float probability) => _dice.Value() < probability;

    private void MakeRequest()
    {
        if (Chance(0.35f))
        {
            AdsHelper.Interstitial.Show(default, MaybeAskAgain);
            return;
        }

        var suffix = $"_{_answersByPlacement.Count}";
        // Stored before the request is made: an answer may ask again at once, and the raised count
        // then gives that inner request its own suffix.
        var answers = _answersByPlacement[ERewardedPlacement.Money + suffix] = [];
        AdsHelper.RewardedVideo.ShowWithExt(
            ERewardedPlacement.Money,
            suffix,
            isRewarded =>
            {
                answers.Add(isRewarded);
                MaybeAskAgain();
            }
        );
    }

    /// <summary>
    /// Requests from inside an answer, which may chain; at one in ten, a request leads to about
    /// 1.11 in all.
    /// </summary>
    private void MaybeAskAgain()
    {
        if (Chance(0.1f))
        {
            MakeRequest();
        }
    }

    private void PlayFor(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Frames();
            // Drawn on every frame, with or without an ad, and hits about once in 500 frames.
            if (Chance(0.002f))
            {
                AdScreen.FullScreen?.Close();
            }
        }
    }

    // Joined at once, so that the seed still decides the whole run.
    private void RaiseOnAnyThread(Action raise)
    {
        if (Chance(0.7f))
        {
            raise();
            return;
        }

        var thread = new Thread(raise.Invoke);
        thread.Start();
        thread.Join();
    }
}
