namespace Fennox.Economy;

/// <summary>Names an unlockable by its GUID wherever content refers to one.</summary>
public sealed class UnlockableIdsDropDown
{
    public string Id = "";

    public static implicit operator UnlockableIdsDropDown(string id) => new() { Id = id };
}
