namespace Fennox.Services.Review;

/// <summary>The store's permission to launch its review flow once.</summary>
public sealed record ReviewTicket(int Id);
