using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Services.Ads;
using Orvella.Ads;

namespace Fennox.Playtest.Driver;

internal sealed partial class Bot
{
    /// <summary>Whether ads that come unasked are accepted and sat through, without the scenario noticing.</summary>
    public bool SitsThroughAdBreaks { get; set; } = true;

    /// <summary>Whether the offer of a pickup that the bot happens to stop on is closed, without the scenario noticing.</summary>
    public bool DeclinesPickups { get; set; } = true;

    private static void DeclinePickup()
    {
        if (
            Sight.PickupOffer is not null
            && Sight.ControlsAt("Bonus/Panel/Card/Close").FirstOrDefault(Sight.CanReach) is { } close
        )
        {
            InputFeed.Click(Sight.CentreOf(close));
        }
    }

    /// <summary>These frames do not count as played, so that no move runs out of patience under an ad.</summary>
    private void SitThroughAdBreak()
    {
        if (DynamicIntervalManager.IsIntervalOver && _frames % FramesPerDraw == 0)
        {
            AcceptAdBreak();
        }

        while (AdScreen.FullScreen is { Format: not AdFormat.Rewarded })
        {
            Step();
        }
    }

    private void AcceptAdBreak()
    {
        const int PatienceFrames = 90;

        var popup = Stage.FindAll<DISWPFennoxView>().FirstOrDefault();
        for (var frame = 1; frame < PatienceFrames && popup is { IsActiveAndEnabled: true }; frame++)
        {
            if (frame % FramesPerDraw == 0)
            {
                InputFeed.Click(Sight.CentreOf(popup.BTN_GetReward));
            }

            Step();
        }
    }
}
