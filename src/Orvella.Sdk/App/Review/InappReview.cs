using Orvella.Analytics;

namespace Orvella.Shell;

/// <summary>Reports that the player was asked for a rating; the game opens the store's dialog itself.</summary>
public static class InappReview
{
    public static void Show() =>
        AnalyticsSender.CustomEvent.Send("prompt_ratings", null, null, null, false, false);
}
