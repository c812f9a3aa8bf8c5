namespace Fennox.Services.Review;

/// <summary>Hands out tickets and counts launches, but shows nothing, as a store is free to do.</summary>
public sealed class ReviewStandIn : StandIn, IReviewService
{
    private readonly HashSet<ReviewTicket> _unused = [];

    public int Requests { get; private set; }
    public int Launches { get; private set; }

    public ServiceCall<ReviewTicket?> RequestTicket()
    {
        var ticket = new ReviewTicket(++Requests);
        return Call(succeeded => succeeded && _unused.Add(ticket) ? ticket : null);
    }

    public ServiceCall<bool> Launch(ReviewTicket ticket) => Call(succeeded => succeeded && Redeem(ticket));

    private bool Redeem(ReviewTicket ticket)
    {
        if (!_unused.Remove(ticket))
        {
            return false;
        }

        Launches++;
        return true;
    }
}
