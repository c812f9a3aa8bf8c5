/*
 * Checks hiring of assistants: that buying the first level of an upgrade line makes its assistant
 * appear, and that the hire card hands over to the upgrade rows. The constructor prepares a
 * two-level line under the id "jack", and xUnit runs it anew for each test, so a purchase in one
 * does not reach the next.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Game.Tests.Workers;

public sealed class HiringTests : YardTest
{
    private readonly IntStatUpgradeData _line;
    private readonly UpgradeIdsDropDown _jack;

    public HiringTests()
    {
        _line = new()
        {
            _id = "jack",
            _stat = new IntStatAsset(),
            _upgrades = [new() { _upgradeValue = 0 }, new() { _upgradeValue = 4, _price = new(Money, 50) }],
        };
        _jack = new()
        {
            UpgradeId = "jack",
            Upgrade = new()
            {
                _saveSystemKey = "jack",
                _databaseId = 1,
                _upgrades = [_line],
            },
        };
        // Comes last, because the upgrade needs its key and its lines set before it loads its
        // state.
        _jack.Upgrade.Download();
    }

    [Fact]
    public void The_first_purchase_of_its_line_brings_the_assistant()
    {
        var unlocker = Build(root =>
            root.Add(new AssistantUnlocker { _upgradeIds = [_jack], _assistants = [root.Child("Jack")] })
        );
        Assert.False(unlocker._assistants[0].IsActive);

        // Takes the level without going through a payment, so no money has to be set up.
        _line.GetUpgradeAgent().UpgradeFree();
        Assert.True(unlocker._assistants[0].IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hire_card_gives_way_to_the_rows_even_if_the_panel_is_closed_midway(bool isClosed)
    {
        var card = Build(AddCard);
        var rows = card.GetAllInChildren<OpacityGroup>();
        card.Animate();
        Seconds(1f);
        Assert.True(card._hireButtonParent.IsActive);

        // Hiding the panel interrupts the animation halfway; the end state must be reached all the
        // same.
        card.SceneObject.SetActive(!isClosed);
        Seconds(1.5f);
        // The button's own flag is read, because a hidden panel would make the button inactive
        // anyway and the check would prove nothing.
        Assert.False(card._hireButtonParent.IsActiveSelf);
        Assert.Equal([1f, 1f], rows.Select(row => row.Alpha));
    }

    private static SceneObject Element(SceneObject parent) => new("Element", parent, new UiRect());

    private static AssistantHireAnimator AddCard(SceneObject panel)
    {
        // The rows start transparent, so an alpha of 1 can only come from the card's animation or
        // its completion.
        var rows = Element(panel);
        Element(rows).Add(new OpacityGroup { Alpha = 0f });
        Element(rows).Add(new OpacityGroup { Alpha = 0f });

        return panel.Add(
            new AssistantHireAnimator
            {
                _manualUpgrader = Element(panel).Hidden().Add(new ManualUpgrader()),
                _canvasGroupsParent = rows.Transform,
                _hireButton = Element(panel),
                _hireButtonParent = Element(panel),
                _checkMark = Element(panel).Transform,
                _lockIcon = Element(panel).Add(new Image()),
                _capacitySpeedText = NewLabel(panel),
            }
        );
    }
}
