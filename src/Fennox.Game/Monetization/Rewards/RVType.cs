namespace Fennox.Monetization;

/// <summary>The kind of reward that a rewarded video pays.</summary>
public enum RVType
{
    Money = 0,
    Speed = 1,
    Capacity = 2,
    Vacuum = 3,
    Grinder = 4,
    Drill = 5,
    TractorSpeed = 6,
    StrongWorker = 7,
}
