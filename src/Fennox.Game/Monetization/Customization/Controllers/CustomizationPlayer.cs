/*
 * Keeps two outfits and two saved skin colours, and lets the current gender decide which of them
 * each call reads or writes. The gender and outfits live in the record that the base class loads
 * and uploads, while the skin colour is saved at once under a key of its own. Changing the gender
 * therefore switches outfit and colour together without copying anything. The record must be
 * loaded before any of these members give saved values.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>The walking character's gender, with an outfit and a skin colour for each body.</summary>
public sealed class CustomizationPlayer() : CustomizationControllerBase(CustomizationType.Player)
{
    private const string SKIN_COLOR_SAVE_KEY = "{0}_skin-color";

    [Authored]
    internal List<CustomizationItemSO_Character> _maleDefaultChosenItemsList = [];

    [Authored]
    internal List<CustomizationItemSO_Character> _femaleDefaultChosenItemsList = [];

    [Authored]
    internal CharacterSkinColor[] _skinColors = [];

    public IReadOnlyList<CharacterSkinColor> SkinColors => _skinColors;
    public int ChoseGenderIndex => Data.GenderIndex;
    public GenderEnum Gender => (GenderEnum)Data.GenderIndex;

    /// <summary>
    /// Follows the gender at the time of the call: "male_skin-color" for a male body, otherwise
    /// "female_skin-color".
    /// </summary>
    private string SkinColorKey => string.Format(SKIN_COLOR_SAVE_KEY, Gender.IsMale() ? "male" : "female");

    public void ChangeGender(int genderIndex)
    {
        // Set before the event, because listeners such as the skin colour panel read the colour of
        // the new body while it is raised.
        Data.GenderIndex = genderIndex;
        CustomizationManager.InvokeGenderChanged(Gender);
    }

    public override void ChooseSkin(CustomizationItemSO_Base item)
    {
        if (item is not CustomizationItemSO_Character characterItem)
        {
            return;
        }

        // The body now shown picks the list, not the gender of the item, so an item made for both
        // is equipped only on the current body.
        if (Gender.IsMale())
        {
            Data.ReceiveNewChosenDataMale(characterItem);
        }
        else
        {
            Data.ReceiveNewChosenDataFemale(characterItem);
        }

        // Announced after recording, so that a listener that asks IsChosen already gets the new
        // answer.
        base.ChooseSkin(item);
    }

    /// <summary>
    /// Looks only in the current body's outfit. Category and id must agree, and the gender saved
    /// with the entry must fit the item's.
    /// </summary>
    public override bool IsChosen(CustomizationItemSO_Base item)
    {
        var outfit = Gender.IsMale() ? Data.MaleChosenItemsDataList : Data.FemaleChosenItemsDataList;
        return item is CustomizationItemSO_Character characterItem
            && outfit.Exists(entry =>
                entry.Names(item) && Fits((GenderEnum)entry.Gender, characterItem.Gender)
            );
    }

    public List<CustomizationItemSO_Base> GetItemsByCategoryAndGender(int categoryIndex, GenderEnum gender) =>
        GetItemsByCategory(categoryIndex)
            .FindAll(item =>
                item is CustomizationItemSO_Character characterItem && Fits(characterItem.Gender, gender)
            );

    public void ChooseSkinColor(Color color)
    {
        // Raises the event even for a colour outside the palette; only its index is then saved as
        // -1.
        CustomizationManager.InvokeSkinColorChose(color);
        SaveSkinColor(color);
    }

    public void SaveSkinColor(Color color) =>
        SaveManager.Upload(SkinColorKey, GetCharacterSkinColorIndex(color), SaveManager.GlobalDatabase);

    /// <summary>The colour's place in the palette, or -1.</summary>
    public int GetCharacterSkinColorIndex(Color color) =>
        Array.FindIndex(_skinColors, entry => entry.Color.Matches(color));

    /// <summary>The palette index that is saved for the current body.</summary>
    public int GetChoseSkinColor() => SaveManager.Download<int>(SkinColorKey, SaveManager.GlobalDatabase);

    /// <summary>
    /// Fills both bodies whatever the current gender is. If two defaults share a category, the
    /// later one replaces the earlier.
    /// </summary>
    protected override void RecordDefaults(CustomizationData data)
    {
        _maleDefaultChosenItemsList.ForEach(data.ReceiveNewChosenDataMale);
        _femaleDefaultChosenItemsList.ForEach(data.ReceiveNewChosenDataFemale);
    }

    /// <summary>
    /// The order of the arguments matters: something made for both fits either gender, but
    /// something made for one body doesn't fit when both is asked for.
    /// </summary>
    private static bool Fits(GenderEnum madeFor, GenderEnum gender) => madeFor.IsBoth() || madeFor == gender;
}
