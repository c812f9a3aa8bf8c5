namespace Fennox.Monetization;

/// <summary>The saved entry for the item that is equipped in one category.</summary>
public sealed class CustomizationChosenItemData(int categoryIndex, string id, int genderIndex, int type)
{
    /// <summary>The gender of a tractor item.</summary>
    public const int NoGender = -1;

    public int CategoryIndex = categoryIndex;
    public int Gender = genderIndex;
    public int Type = type;
    public string Id = id;

    public bool Names(CustomizationItemSO_Base item) => CategoryIndex == item.CategoryIndex && Id == item.Id;
}
