namespace Fennox.Economy;

/// <summary>Reports every purchase of an upgrade to analytics.</summary>
public static class StatUpgradeEventsChannel
{
    public delegate void UpgradeEventHandler(StatUpgradeEventArgs args);

    public static event UpgradeEventHandler? UpgradeEvent;

    public static void InvokeUpgradeEvent(StatUpgradeEventArgs args) => UpgradeEvent?.Invoke(args);
}
