namespace Fennox.Interface;

/// <summary>One move of the round from the standing tree to money in the purse.</summary>
public enum Chore
{
    None,
    Mount,
    ChooseSaw,
    Fell,
    ChooseVacuum,
    Vacuum,
    ChooseDrill,
    GoHome,
    TakeLogs,
    SellLogs,
    CollectMoney,
    ClaimQuest,
}
