namespace Fennox.Economy;

/// <summary>The unlockable that an unlock request named.</summary>
public sealed record ObjectUnlockEventArgs(string Name, string Guid, string EventGroupId);
