/*
 * Checks that the tractor's first contact with a marker unlocks the drill button and the drill
 * upgrade, and that this outlasts a reload. BuildEncounter places the marker and the button's
 * checker, which are linked only by the event they share. The tests then drive the tractor and
 * read the button and the upgrade object.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

public sealed class DrillEncounterTests : HarvestTest
{
    /// <summary>
    /// Both components get this one instance. It belongs to the test, so the encounter rebuilt
    /// after a reload uses it again.
    /// </summary>
    private readonly GameEvent _encountered = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_touch_of_the_tractor_unlocks_the_drill_for_good(bool isTrigger)
    {
        var raised = 0;
        _encountered.Raised += () => raised++;
        var (button, upgrade) = BuildEncounter(isTrigger);
        Frames();
        // Negating the "or" demands that both are still off; a plain "and" would let one of them
        // slip through.
        Assert.False(button.Interactable || upgrade.IsActive);

        Drive(true);
        Seconds(2f);
        Assert.True(button.Interactable && upgrade.IsActive);
        Assert.Equal(1, raised);

        Reload();
        (button, upgrade) = BuildEncounter(isTrigger);
        Frames();
        // The tractor is not driven after the reload, so the unlocked state has to come from the
        // save.
        Assert.True(button.Interactable && upgrade.IsActive);
    }

    [Fact]
    public void Anything_but_the_tractor_leaves_the_drill_locked()
    {
        var (button, _) = BuildEncounter(isTrigger: true);
        // The tag is the only thing changed from the case that unlocks, so it alone decides the
        // outcome.
        Tractor.SceneObject.Tag = "";

        Drive(true);
        Seconds(2f);

        Assert.False(button.Interactable);
    }

    private (Button Button, SceneObject Upgrade) BuildEncounter(bool isTrigger) =>
        Build(root =>
        {
            var button = root.UiChild("Drill").Add(new Button());
            var upgrades = root.Child("Upgrades");
            var marker = root.Child("Encounter", new(0, 1, 4));

            marker.Add(new BoxCollider { Size = new(4, 2, 1), IsTrigger = isTrigger });
            marker.Add(
                new DrillableEncounteredCheckerUpgradeBuilding
                {
                    _upgrades = upgrades,
                    _drillableEncounteredEvent = _encountered,
                }
            );
            root.Add(
                new DrillableEncounteredChecker
                {
                    _drillButton = button,
                    _drillableButtonBG = root.Child("Cover"),
                    _drillableEncounteredEvent = _encountered,
                }
            );
            return (button, upgrades.Child("Drill"));
        });
}
