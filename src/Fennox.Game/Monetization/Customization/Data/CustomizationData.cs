/*
 * Holds the gender index and three separate lists of equipped items, which the player and tractor
 * controllers fill through the Receive methods. All of these end in Record, which keeps each list
 * to one entry a category.
 */
namespace Fennox.Monetization;

/// <summary>The saved record of what one controller has equipped, with at most one entry a category in each list.</summary>
public sealed class CustomizationData
{
    public int GenderIndex;
    public List<CustomizationChosenItemData> MaleChosenItemsDataList = [];
    public List<CustomizationChosenItemData> FemaleChosenItemsDataList = [];
    public List<CustomizationChosenItemData> TractorChosenItemsDataList = [];

    /// <summary>
    /// The gender stored is the one the item is made for, which may be both; the body is told by
    /// the list alone.
    /// </summary>
    public void ReceiveNewChosenDataMale(CustomizationItemSO_Character item) =>
        Record(MaleChosenItemsDataList, item, (int)item.Gender);

    public void ReceiveNewChosenDataFemale(CustomizationItemSO_Character item) =>
        Record(FemaleChosenItemsDataList, item, (int)item.Gender);

    public void ReceiveNewChosenDataTractor(CustomizationItemSO_Base item) =>
        Record(TractorChosenItemsDataList, item, CustomizationChosenItemData.NoGender);

    private static void Record(
        List<CustomizationChosenItemData> chosen,
        CustomizationItemSO_Base item,
        int gender
    )
    {
        var entry = new CustomizationChosenItemData(
            item.CategoryIndex,
            item.Id,
            gender,
            (int)item.CustomizationType
        );
        // Equipping a second item of category 2 overwrites the first at its index; an item of a
        // category not yet present is added at the end.
        var index = chosen.FindIndex(other => other.CategoryIndex == entry.CategoryIndex);
        if (index < 0)
        {
            chosen.Add(entry);
            return;
        }

        chosen[index] = entry;
    }
}
