namespace Orvella.Analytics;

/// <summary>The steps in the life of an ad; some channels are sent these names.</summary>
public enum EAdOperation
{
    Load,
    FailedToLoad,
    Loaded,
    Prompt,
    Start,
    FailedToStart,
    Show,
    FailedToShow,
    Complete,
    FailedToComplete,
    Click,
    RevenuePaid,
}
