/*
 * Sets up the dressed models and their studios, then the window with a page for the character and
 * one for the tractor. Both pages are built at once and the tractor's is hidden; the page tabs
 * afterwards swap which root is active. The steps depend on each other: the studios need the
 * Dressing, the pages need the window and the studios, the body choices need the character's
 * preview, and the tabs need both pages.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The window in which the player dresses the character and the tractor, and all that shows the result.</summary>
public sealed class Wardrobe
{
    private readonly Theme _ui;

    public Wardrobe(Level level)
    {
        var (assets, icons) = (level.Assets, level.Assets.Icons);
        _ui = assets.Ui;

        // One parent in the world for what Dressing and Studios are given to work with, apart from
        // the window's own objects.
        var models = level.World.Child("Wardrobe");
        var dressing = new Dressing(models);
        var studios = new Studios(assets, models, dressing);
        DressCrew(level.Crew, dressing);
        ShowPortrait(level);

        Window = level.Hud.Windows.Add("Wardrobe", tone: Palette.Teal);
        Window.Unqueued(new UI_BasicCustomizationPanel());
        Window.Modal.Window.AsWardrobeWindow();
        Button = level
            .Hud.AddButton(level.Hud.MenuButtons, "Style", icons.Shirt, Palette.Teal)
            .Calls(Window.Channel.RaiseOnOpen);

        // The icons are matched to the categories by position, so their order has to be that of
        // the enum. The cast of Hat to a tab index likewise relies on the categories counting up
        // from 0 without gaps.
        Character = new WardrobePage(
            assets,
            Window,
            CustomizationType.Player,
            studios.Character,
            [icons.Hair, icons.Beard, icons.Hat, icons.Shirt, icons.Pants, icons.Shoes],
            firstTab: (int)CustomizationItemCategories.Hat
        );
        Tractor = new WardrobePage(
            assets,
            Window,
            CustomizationType.Tractor,
            studios.Tractor,
            [icons.Tractor, icons.Wheel, icons.Flag, icons.Saw, icons.Vacuum, icons.Drill]
        );
        // The pages are separate roots in the same window body, so one of them has to start
        // hidden.
        Tractor.Root.Hidden();
        BodyChoices.Add(assets, Window, Character.Preview);

        var tabs = Window.Body.Box("Pages").AsPageTabs().AsRow();
        AddPageTab(tabs, "Me", icons.Worker, Character, Tractor);
        AddPageTab(tabs, "Tractor", icons.Tractor, Tractor, Character);
        SelectButton = WardrobeButtons.Add(assets, Window, level.Shop.Window.Channel);
    }

    public Window Window { get; }

    /// <summary>Opens the wardrobe, at first on the character's hats. It is in the fold-out menu.</summary>
    public ButtonParts Button { get; }

    public WardrobePage Character { get; }

    public WardrobePage Tractor { get; }

    public UI_CustomizationSelectButton SelectButton { get; }

    /// <summary>
    /// Man and woman are dressed both on foot and on the tractor, four bodies in all, so that an
    /// outfit is not lost when the player changes body or climbs aboard. The tractor's own parts go
    /// through Fit instead.
    /// </summary>
    private static void DressCrew(Crew crew, Dressing dressing)
    {
        var (walker, tractor) = (crew.Walker, crew.Tractor);
        dressing.Dress(walker.Man, walker.Woman);
        dressing.Dress(tractor.Man, tractor.Woman);
        dressing.Fit(tractor.Rig, tractor.Saw, tractor.Vacuum, tractor.Drill);
        dressing.Retarget(walker);
    }

    private static void ShowPortrait(Level level)
    {
        // One sprite serves the profile window and its button, so both show the same film picture.
        var portrait = new Sprite(level.Assets.Films.Portrait);
        level.Menus.Profile.Portrait.Sprite = portrait;
        level.Menus.Profile.Button.Icon.Sprite = portrait;
        level.Menus.Profile.Button.Icon.SceneObject.Placed(Place.Inset(left: 3, right: 3, top: 2));
    }

    /// <summary>
    /// Called once for each page with the two swapped, so that each tab knows which page to show
    /// and which to hide.
    /// </summary>
    private void AddPageTab(
        SceneObject tabs,
        string caption,
        Sprite icon,
        WardrobePage page,
        WardrobePage other
    )
    {
        // The old page goes first, so that the selection ends up on the new one.
        var tab = _ui.Tab(tabs, Place.Flex(), caption, icon)
            .Calls(() => other.Root.SetActive(false))
            .Calls(() => page.Root.SetActive(true));

        // The tab's colour follows the pages and not the click, so it also stays right when other
        // code shows a page. Each tab listens to both pages: its own turns it yellow, the other
        // turns it white.
        page.Root.WhenShown(() => tab.Face.Color = Palette.Yellow);
        other.Root.WhenShown(() => tab.Face.Color = Palette.White);
    }
}
