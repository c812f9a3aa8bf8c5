/*
 * Plays through the customization screen from clicks to the model's look, the player's money and
 * the saved choices. The constructor builds the screen for each test; Preview opens the window and
 * presses an item's card, and the buttons under Select then buy, equip or lead to the shop,
 * depending on the item's price type. ReopenScreen reloads the wardrobe and builds a new screen,
 * which shows what was really saved. It also replaces _screen, so widgets taken from the old
 * screen must not be used after it.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Game.Tests.Monetization;

public sealed class CustomizationPanelTests : CustomizationTest
{
    /// <summary>
    /// Set by BuildScreen, which the constructor calls, and replaced at each later build.
    /// </summary>
    private CustomizationScreen _screen = null!;

    public CustomizationPanelTests() => BuildScreen();

    /// <summary>
    /// Read through _screen at each use, so it follows a rebuilt screen.
    /// </summary>
    private UI_CustomizationSelectButton Select => _screen.Select;
    /// <summary>
    /// Single throws unless exactly one state is switched on, so reading this also checks that two
    /// states never show together.
    /// </summary>
    private CustomizationItemPriceTypes ShownState =>
        Select._states.Single(state => state.Parent.IsActiveSelf).PriceType;

    [Fact]
    public void The_closed_panel_dresses_the_model_and_closing_it_undoes_a_preview()
    {
        // The window has not been opened yet, so the worn hair must be applied without it.
        Assert.Same(Items.Crop.Mesh, _screen.MaleHair.Mesh);

        Preview(Items.Mohawk);
        Assert.Same(Items.Mohawk.Mesh, _screen.MaleHair.Mesh);
        Assert.Equal(
            (CustomizationItemPriceTypes.Resource, "100"),
            (ShownState, Select._resourceButtonText.Text)
        );

        // Mohawk was only previewed, so closing the window brings back Crop, the item in use.
        _screen.Window.SetActive(false);
        Assert.Same(Items.Crop.Mesh, _screen.MaleHair.Mesh);
    }

    [Fact]
    public void Switching_bodies_lists_and_wears_the_other_bodys_items_even_after_a_restart()
    {
        Open();
        _screen.Genders[1].OnClickChooseGender();

        // Crop is missing here because it is not among this body's items. The comparison also
        // fixes the order of the cards.
        Assert.Equal(
            ["braid", "curls", "mohawk", "quiff", "bun", "wig"],
            _screen.ShownCards.Select(card => card.ItemSO!.Id)
        );
        Assert.Same(Items.Braid.Mesh, _screen.FemaleHair.Mesh);
        Assert.False(_screen.MaleHair.SceneObject.IsActive);

        // The new screen must start with the chosen body and not with the first one.
        ReopenScreen();
        Assert.Same(Items.Braid.Mesh, _screen.FemaleHair.Mesh);
    }

    [Fact]
    public void A_tab_press_reaches_the_hub_and_selects_what_is_worn_there()
    {
        List<int> selected = [];
        CustomizationManager.TabSelected += selected.Add;
        Open();

        _screen.TabButtons[1].OnClickTabButton();
        // Entering a tab selects the item worn in that category, without a card being pressed.
        Assert.True(Items.Player.IsSelected(Items.Stubble));
        _screen.TabButtons[0].OnClickTabButton();
        Assert.True(Items.Player.IsSelected(Items.Crop));
        // The listener was added before the window opened, so the list also shows that opening
        // announces no tab.
        Assert.Equal([1, 0], selected);

        // An index without a tab is logged as an error, which ExpectError accounts for, and the
        // current tab stays open.
        _screen.Panel.OnTabChange(2);
        ExpectError("Wrong tab index!");
        Assert.True(_screen.Tabs[0].SceneObject.IsActive);
    }

    [Fact]
    public void Money_buys_and_equips_an_item_only_when_there_is_enough()
    {
        List<string> toasts = [];
        ToastMessageManager.MessageReceived += (text, _) => toasts.Add(text);
        Preview(Items.Mohawk);

        // One short of the price of 100: nothing is paid, nothing is bought, and a toast explains
        // why.
        Money.Amount = 99;
        Click(Select._resourceButton);
        Assert.Equal((99, false), (Money.Amount, Items.Mohawk.IsBought()));

        Money.Amount = 100;
        Click(Select._resourceButton);
        // One press both pays and equips: the money is gone, and the button already reads as
        // selected in its free state.
        Assert.Equal(
            (0, "SELECTED", CustomizationItemPriceTypes.Free),
            (Money.Amount, Select._selectButtonText.Text, ShownState)
        );
        Assert.False(_screen.CardOf(Items.Mohawk)._lockedOverlay.IsActive);
        Assert.Equal(["Not Enough Money"], toasts);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 80)]
    public void Gems_buy_the_item_that_was_asked_about_and_only_after_a_yes(bool yes, int gemsLeft)
    {
        Gems.Amount = 80;
        Preview(Items.Quiff);
        Click(Select._resourceButton);
        // Another item is previewed while the question is still open. The answer must apply to
        // Quiff, the item asked about, and not to the one now shown.
        Preview(Items.Wig);

        Answer(yes);

        // Quiff costs 50 gems, so a yes leaves 30 of 80; a no leaves all 80 and does not equip it.
        Assert.Equal(
            (gemsLeft, yes, false),
            (Gems.Amount, Items.Player.IsChosen(Items.Quiff), Items.Wig.IsBought())
        );
    }

    [Fact]
    public void Gems_spent_on_an_item_are_reported_under_its_id()
    {
        List<(GemProductGroup, string)> reports = [];
        PurchaseEvents.GemSpent += spent => reports.Add((spent.GemProductGroup, spent.OfferDetails));
        Gems.Amount = 80;
        Preview(Items.Quiff);
        Click(Select._resourceButton);

        Answer(yes: true);

        // One purchase gives one report, and the item's id travels in the offer details.
        Assert.Equal([(GemProductGroup.Outfit, Items.Quiff.Id)], reports);
    }

    [Fact]
    public void Whole_videos_add_up_over_a_restart_until_the_item_is_paid()
    {
        Preview(Items.Bun);
        // Only whole videos count, so these three make two, and the broken one does not reset
        // them. The price is three: the item is not yet bought here, and one more video after the
        // restart completes it.
        Array.ForEach([true, false, true], Watch);
        Assert.Equal(("bun", false), (Ads.LastCallerId, Items.Bun.IsBought()));

        ReopenScreen();
        Preview(Items.Bun);
        Watch(true);
        Assert.True(Items.Bun.IsBought() && Items.Player.IsChosen(Items.Bun));

        void Watch(bool watched)
        {
            Click(Select._adButton._button);
            Ads.EndVideo(watched);
        }
    }

    [Fact]
    public void A_shop_item_leads_to_the_shop_and_is_not_bought_by_the_press()
    {
        List<string> steps = [];
        Select._playerProfileOpenCloseSO.OnClose += () => steps.Add("close");
        Select._shopOpenClose.OnOpen += () => steps.Add("shop");
        Preview(Items.Wig);

        Click(Select._shopButton);

        // The profile has to close before the shop opens, so the order of the two entries matters.
        Assert.Equal(["close", "shop"], steps);
        Assert.False(Items.Wig.IsBought());
    }

    [Fact]
    public void A_locked_colour_takes_a_video_and_then_is_the_only_chosen_one()
    {
        Preview(Items.Curls);
        Click(Select._selectButton);
        // Only two colours show at first; the third, pressed below, is reached by expanding the
        // list.
        Assert.Equal(2, _screen.ShownColors.Count);
        Click(_screen.Colors._expandButton);
        Click(_screen.ShownColors[2]._button);

        Click(_screen.ShownColors[1]._button);
        Assert.Equal(ERewardedPlacement.Customization, Ads.LastPlacement);
        // A broken video must keep the earlier choice, blue, even though green was pressed last.
        Ads.EndVideo(watched: false);
        Assert.Equal(Color.Blue, _screen.MaleHair.Material!.Tint);

        Click(_screen.ShownColors[1]._button);
        Ads.EndVideo(watched: true);
        // Rebuilding before the checks proves that both the unlocking and the choice of green were
        // saved.
        ReopenScreen();
        Assert.Equal(Color.Green, _screen.MaleHair.Material!.Tint);
        Assert.Equal([false, true, false], Items.Curls.ColorDatas.Select(data => data.IsChosen()));
    }

    [Fact]
    public void The_colours_of_an_item_cannot_be_pressed_until_it_is_owned()
    {
        Preview(Items.Mohawk);
        Assert.False(_screen.ShownColors.Single()._button.Interactable);
        Assert.False(_screen.Colors._expandButton.SceneObject.IsActiveSelf);

        // Bought directly on the item while its colours are on show, so the screen has to notice
        // the purchase without a new preview.
        Items.Mohawk.Buy();

        Assert.True(_screen.ShownColors.Single()._button.Interactable);
    }

    [Fact]
    public void The_other_body_gets_its_saved_skin_colour_when_it_is_chosen_after_a_restart()
    {
        // The colour is picked for the first body, and the game then restarts with the other one
        // active. The first body's material is checked only after switching back, when its saved
        // colour has to be applied.
        Click(Swatches()[1]._button);
        Items.Player.ChangeGender(1);
        ReopenScreen();
        Assert.Equal(Color.Yellow, _screen.Skin._femaleMaterial.Tint);

        Items.Player.ChangeGender(0);

        Assert.Equal(Color.Grey, _screen.Skin._maleMaterial.Tint);
        // The second swatch is marked again, so the palette follows the body as well as the
        // material does.
        Assert.Equal([Color.White, Color.Green], Swatches().Select(swatch => swatch._backgroundImage.Color));

        // Looks the swatches up at each call, because reopening the screen replaces the palette.
        List<CustomizationCharacterSkinColorButton> Swatches() =>
            _screen.Palette.GetAllInChildren<CustomizationCharacterSkinColorButton>();
    }

    [Fact]
    public void Leaving_the_level_with_the_panel_open_leaves_nothing_behind()
    {
        Stage.Register("Empty", () => { });
        Stage.Load("Empty");
        Preview(Items.Curls);
        Click(Select._selectButton);

        // Leaves while the panel is still open and its cards are listed.
        Stage.Load("Empty");
        Frames();
        // Hidden cards are included, so a card that was merely switched off would still be found.
        Assert.Empty(Stage.FindAll<UI_CustomizationColorCard>(includeInactive: true));

        BuildScreen();
        // A screen built afterwards must still work and show the item equipped before leaving.
        Assert.Same(Items.Curls.Mesh, _screen.MaleHair.Mesh);
    }

    /// <summary>
    /// The price is 100, so 99 must refuse and exactly 100 must pass.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    public void The_confirmation_menu_runs_an_affordable_request_once(int money, int expectedRuns)
    {
        var menu = BuildUi(root =>
            root.Add(
                new CustomizationConfirmationMenu
                {
                    _panel = root.UiChild("Menu"),
                    _buyButton = Widget<Button>(root),
                    _closeButton = Widget<Button>(root),
                    _resourceIcon = Widget<Image>(root),
                    _amountText = Widget<Label>(root),
                    _descriptionText = Widget<Label>(root),
                }
            )
        );
        var runs = 0;
        Money.Amount = money;

        Items.Player.RequestSkinBuy(Items.Mohawk, () => runs++);
        Click(menu._buyButton);
        // The second click must not run the request again.
        Click(menu._buyButton);

        // The money is unchanged even after a run: the menu checks that the price can be met but
        // leaves the paying to the request it was given.
        Assert.Equal((expectedRuns, money), (runs, Money.Amount));
    }

    private void BuildScreen()
    {
        _screen = BuildUi(root => new CustomizationScreen(root));
        Frames();
    }

    private void ReopenScreen()
    {
        // The wardrobe is reopened first, so that the new screen is built from the saved state.
        ReopenWardrobe();
        BuildScreen();
    }

    private void Open()
    {
        _screen.Window.SetActive(true);
        Frames();
    }

    /// <summary>
    /// The window is opened first, because the card is pressed as a player would press it. This
    /// only tries the item on; owning or wearing it takes a further press on one of the Select
    /// buttons.
    /// </summary>
    private void Preview(CustomizationItemSO_Base item)
    {
        Open();
        _screen.CardOf(item).OnClickCard();
    }
}
