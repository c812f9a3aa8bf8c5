using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Reads and writes whether one colour of one item is unlocked and whether it is the chosen one.</summary>
public sealed class CustomizationColorData(string skinId, string colorId, string skinGuid)
{
    public string SaveKey { get; } = $"{skinId}-{colorId}_{skinGuid}";

    private string BoughtKey => $"{SaveKey}_bought";
    private string ChosenKey => $"{SaveKey}_chosen";

    public void Unlock() => SaveManager.Upload(BoughtKey, true, SaveManager.GlobalDatabase);

    public bool IsUnlocked() => SaveManager.Download<bool>(BoughtKey, SaveManager.GlobalDatabase);

    public bool IsChosen() => SaveManager.Download<bool>(ChosenKey, SaveManager.GlobalDatabase);

    public void ToggleChoose(bool isChosen) =>
        SaveManager.Upload(ChosenKey, isChosen, SaveManager.GlobalDatabase);
}
