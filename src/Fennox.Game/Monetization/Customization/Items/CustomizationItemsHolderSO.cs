using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Every item of one controller, in the order of their cards.</summary>
public sealed class CustomizationItemsHolderSO : DataAsset
{
    [Authored]
    internal List<CustomizationItemSO_Base> ItemsList = [];

    public void Initialize() => ItemsList.ForEach(item => item.SetupColorData());

    public void ClearColorData() => ItemsList.ForEach(item => item.ClearColorData());
}
