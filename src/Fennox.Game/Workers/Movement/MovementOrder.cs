namespace Fennox.Workers;

/// <summary>The order within a frame in which input turns into motion; the movers themselves run at 0.</summary>
internal static class MovementOrder
{
    public const int ReadInput = -30;
    public const int Steer = -20;
    public const int Tether = -10;
}
