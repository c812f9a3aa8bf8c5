/*
 * Checks what the wardrobe writes to the save store and what it reads back. One test makes
 * choices, reopens the wardrobe and compares the ids worn by each controller; another forces a
 * save and searches the raw text for exact keys. The last one probes how far a skin colour may
 * drift and still be found.
 */
using Fennox.Engine.Maths;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class CustomizationSaveTests : CustomizationTest
{
    [Fact]
    public void Each_body_and_the_tractor_keep_their_own_items_over_a_restart()
    {
        Items.Player.ChooseSkin(Items.Curls);
        Items.Tractor.ChooseSkin(Items.Police);
        Items.Player.ChangeGender(1);

        // This puts a new wardrobe into Items, so everything read below comes from the save and
        // not from the objects changed above.
        ReopenWardrobe();

        Assert.Equal(GenderEnum.Female, Items.Player.Gender);
        Assert.Equal(["braid"], Worn(Items.Player));
        Assert.Equal(["police"], Worn(Items.Tractor));
        // Back on body 0, curls has replaced the default crop, while stubble stays because it is
        // in another category.
        Items.Player.ChangeGender(0);
        Assert.Equal(["curls", "stubble"], Worn(Items.Player));
    }

    [Fact]
    public void Saves_keep_their_keys_and_member_names()
    {
        Items.Crop.Buy();
        Items.Frame.Buy();
        SaveManager.ForceSave();

        // Whitespace is stripped so that the expected fragments match whatever the indentation of
        // the save.
        var saved = string.Concat(StoredText().Where(letter => !char.IsWhiteSpace(letter)));
        Assert.Contains("\"skin_0000002-crop-male_bought\":true", saved);
        Assert.Contains("\"skin_0000001-frame-_bought\":true", saved);
        Assert.Contains("\"curls-FF0000_skin_0000002_bought\":true", saved);
        Assert.Contains(
            """TractorChosenItemsDataList":[{"CategoryIndex":0,"Gender":-1,"Type":1,"Id":"frame"}]""",
            saved
        );
    }

    /// <summary>
    /// The grey at index 1 is still found with an error of 0.000005 but gives -1 at 0.00002, so the
    /// tolerance lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0.000005f, 1)]
    [InlineData(0.00002f, -1)]
    public void A_skin_colour_is_found_in_spite_of_rounding(float error, int index) =>
        Assert.Equal(index, Items.Player.GetCharacterSkinColorIndex(Color.Grey with { R = 0.5f + error }));

    private static IEnumerable<string> Worn(CustomizationControllerBase controller) =>
        controller.ItemsHolderSO.ItemsList.Where(controller.IsChosen).Select(item => item.Id);
}
