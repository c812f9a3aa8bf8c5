/*
 * Checks the rows that show upgrade lines in two places, the upgrade menu and the player profile.
 * MenuRows and ProfileRow each build the real parent from a group and a row template, let it
 * create its rows and return them. Both use RowTemplate, so the two kinds of row get the same
 * widgets, and Texts reads the three labels as one tuple for comparison. Toast messages are
 * gathered in a list from construction on, since a refused purchase is reported there.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Game.Tests.Economy;

public sealed class UpgradeRowTests : UpgradeTest
{
    private readonly List<string> _toasts = [];

    public UpgradeRowTests() => ToastMessageManager.MessageReceived += (message, _) => _toasts.Add(message);

    [Fact]
    public void A_menu_row_refuses_then_sells_and_ends_at_the_last_level()
    {
        // The line has two prices and therefore three levels, the last step being free. Its values
        // start at 2 and rise by one per level.
        var row = MenuRows(Line("saw", 50, 0))[0];
        Assert.Equal(("2 > 3", "Lv.1", "50"), Texts(row));
        Assert.Equal((0.5f, Color.Red), (row.ResourceIconImage.Alpha, row.ResourceCostText.Color));
        // With too little money this must change nothing and raise the first toast.
        row.Upgrade();

        Money.Amount = 50;
        Assert.Equal((1f, Color.White), (row.ResourceIconImage.Alpha, row.ResourceCostText.Color));
        row.Upgrade();
        Assert.Equal(("3 > 4", "Lv.2", "FREE"), Texts(row));

        row.Upgrade();
        // The previous call took the free step to the last level, so this one is refused with the
        // MAX toast.
        row.Upgrade();
        Assert.Equal(("MAX", "MAX", "MAX"), Texts(row));
        Assert.False(row.ResourceIconImage.SceneObject.IsActiveSelf);
        Assert.Equal(["Not Enough Cash", "MAX"], _toasts);
    }

    [Fact]
    public void A_menu_builds_one_row_for_each_line_once()
    {
        var rows = MenuRows(Line("saw", 50), PairedLine());

        // The count and order of the rows follow the lines, and each offer name ends in the id of
        // its line.
        Assert.Equal(["tools_saw", "tools_jack"], rows.Select(row => row.OfferDetails));
        // In the menu a line with paired values shows levels instead of the values themselves.
        Assert.Equal("From Lvl 1 to Lvl  <color=#13F056>2</color>", Texts(rows[1]).Info);
    }

    [Fact]
    public void A_profile_row_follows_its_line_from_the_first_opening_and_listens_only_once()
    {
        Money.Amount = 1000;
        var row = ProfileRow(Line("luck", 10, 20, 30));
        row.Upgrade();
        Assert.Equal(("3 > 4", "Level 2/4", "20"), Texts(row));

        row.SceneObject.SetActive(false);
        // The level changes while the row is hidden, so it has to refresh when shown again to
        // reach level 3 of 4.
        row.UpgradeFree();
        row.SceneObject.SetActive(true);
        Assert.Equal(("4 > 5", "Level 3/4", "30"), Texts(row));

        var refreshes = 0;
        row.InteractabilityChanged += _ => refreshes++;
        Money.Amount = 0;
        // After being hidden and shown again, the row must hold a single subscription. A second
        // one would report this loss of affordability twice.
        Assert.Equal((1, false), (refreshes, row.Button.Interactable));
    }

    [Fact]
    public void A_profile_row_names_each_value_of_a_paired_line() =>
        Assert.Equal("Speed: 1 > 3\nCapacity: 2 > 4", Texts(ProfileRow(PairedLine())).Info);

    private static (string Info, string Level, string Price) Texts(StatUpgradeRow row) =>
        (row._upgradeInfoText!.Text, row._levelCountText!.Text, row.ResourceCostText.Text);

    private static Template<T> RowTemplate<T>()
        where T : StatUpgradeRow, new() =>
        new(
            "Row",
            root =>
            {
                var price = root.Widget<Label>();
                // White is the colour the menu test expects back once the red warning for missing
                // money is lifted.
                price.Color = Color.White;
                return root.Add(
                    new T
                    {
                        _upgradeLabelText = root.Widget<Label>(),
                        _upgradeInfoText = root.Widget<Label>(),
                        _levelCountText = root.Widget<Label>(),
                        _resourceCostText = price,
                        _resourceIconImage = root.Widget<Image>(),
                        _upgradeButton = root.Widget<Button>(),
                    }
                );
            }
        );

    private List<UI_StatUpgradeItem> MenuRows(params BaseStatUpgradeData[] lines)
    {
        var menu = Build(root =>
        {
            root.Add(new SceneObjectsLoader());
            return root.Add(
                new UI_StatUpgradeMenu
                {
                    _tabsParent = root.Transform,
                    _upgradeSystems = [Group(lines)],
                    _item = RowTemplate<UI_StatUpgradeItem>(),
                }
            );
        });
        // The menu creates its rows while loading, so they are collected after the frames have
        // passed.
        Frames();
        return menu.GetAllInChildren<UI_StatUpgradeItem>();
    }

    private static PlayerProfile_UpgradeButton ProfileRow(BaseStatUpgradeData line)
    {
        // The page starts hidden so that the spawner is in place before the first opening.
        var page = Build(root => root.Child("Page").Hidden());
        page.Add(
            new PlayerProfile_UpgradeSpawner
            {
                _upgrade = Group(line),
                _upgradeButtonTemplate = RowTemplate<PlayerProfile_UpgradeButton>(),
                _upgradeButtonsParent = page.Transform,
            }
        );
        // Opening the page creates the row at once; no frame passes before it is fetched, so its
        // texts must already be complete.
        page.SetActive(true);
        return page.GetInChildren<PlayerProfile_UpgradeButton>()!;
    }
}
