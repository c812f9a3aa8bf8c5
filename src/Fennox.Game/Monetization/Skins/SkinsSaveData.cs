namespace Fennox.Monetization;

/// <summary>The saved record of which skins are unlocked and which is worn, by id.</summary>
public sealed class SkinsSaveData
{
    public string? EquippedSkin;
    public Dictionary<string, bool> SkinsUnlockedData = [];
}
