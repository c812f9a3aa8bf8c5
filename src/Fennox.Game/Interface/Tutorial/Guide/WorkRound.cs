using Fennox.Economy;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Progression;
using Fennox.Workers;

namespace Fennox.Interface;

/// <summary>Works out what a player has to do next to reach an aim, from wherever play or a restart has left them.</summary>
public sealed class WorkRound(
    ForestEntrance depot,
    ParkingBase parking,
    ObjectStackBase<ResourceObject> takings
)
{
    /// <summary>Enough logs at the depot to be worth the way home.</summary>
    private const int Load = 8;

    // Far apart, so that the advice does not flicker between the two tools.
    private const int LooseLogsWorthVacuuming = 64;
    private const int StrayLogs = 4;

    private static Staff_Car Tractor => ForestManager.Tractor;

    private static Staff_Player Player => ForestManager.Player;

    public static Chore ToDrive() => Tractor.IsActive ? Chore.None : Chore.Mount;

    public static Chore ToWalk() => Tractor.IsActive ? Chore.GoHome : Chore.None;

    public static Chore ToUse(ChopperState tool) =>
        tool switch
        {
            _ when !Tractor.IsActive => Chore.Mount,
            _ when Tractor._state == tool => Chore.None,
            ChopperState.Chopping => Chore.ChooseSaw,
            ChopperState.Collecting => Chore.ChooseVacuum,
            _ => Chore.ChooseDrill,
        };

    /// <summary>Fells until there is something to vacuum, and vacuums until there is not.</summary>
    public static Chore ToHarvest()
    {
        var loose = ChoppablesManager.Instance.ChoppedResources.Count;
        return loose > (Tractor.IsCollectingState ? StrayLogs : LooseLogsWorthVacuuming)
            ? Then(ToUse(ChopperState.Collecting), Chore.Vacuum)
            : Then(ToUse(ChopperState.Chopping), Chore.Fell);
    }

    public Chore ToFetchLogs()
    {
        if (!Tractor.IsActive)
        {
            return depot.HasObject ? Chore.TakeLogs : Chore.Mount;
        }

        return depot.Stack.ObjectCount() >= Load ? Chore.GoHome : ToHarvest();
    }

    public Chore ToCarryLogs()
    {
        var isLoading = depot.HasStaffInside && depot.HasObject && Player.HasSpaceOnStack();
        return parking.CanReceiveAnyResource(Player) && !isLoading ? ToWalk() : ToFetchLogs();
    }

    public Chore ToEarn() =>
        takings.HasObject() ? Then(ToWalk(), Chore.CollectMoney) : Then(ToCarryLogs(), Chore.SellLogs);

    /// <summary>Ends with the player on foot, as that is how things are paid for.</summary>
    public Chore ToAfford(int price)
    {
        if (ForestManager.Instance.GetResource(ResourceType.Money)?.Amount >= price)
        {
            return ToWalk();
        }

        return QuestSystem.HasInstance && QuestSystem.CurrentQuest?.IsCompleted() == true
            ? Chore.ClaimQuest
            : ToEarn();
    }

    private static Chore Then(Chore first, Chore next) => first == Chore.None ? next : first;
}
