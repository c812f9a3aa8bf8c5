namespace Fennox.Monetization;

/// <summary>What the pickup scheduler is waiting for.</summary>
public enum RVState
{
    Idle = 0,
    SpawningScheduled = 1,
    SpawningTriggered = 2,
}
