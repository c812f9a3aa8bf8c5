/*
 * Waits for the menu's request, then asks the review service for a ticket and launches the review
 * with it, one after the other in a routine.
 */
using System.Collections;
using Fennox.Engine.Scenes;
using Fennox.Services;

namespace Fennox.Interface;

/// <summary>Runs the store's in-app review the first time the rate menu is submitted.</summary>
public sealed class RateUsAndroid : Component
{
    [Authored]
    internal RateUsMenu _rateUs = null!;

    public void RequestReview()
    {
        // Unsubscribing first makes later submits do nothing here, even if no ticket comes back.
        _rateUs.RequestAppReview -= RequestReview;
        StartRoutine(Review());
    }

    protected override void OnWake() => _rateUs.RequestAppReview += RequestReview;

    private static IEnumerator Review()
    {
        using var request = OutsideServices.Review.RequestTicket();
        yield return request.Wait();

        if (request.Result is { } ticket)
        {
            using var launch = OutsideServices.Review.Launch(ticket);
            yield return launch.Wait();
        }
    }
}
