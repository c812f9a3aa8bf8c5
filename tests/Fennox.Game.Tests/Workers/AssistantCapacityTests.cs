/*
 * Checks that a change of the upgrade asset reaches an assistant already at work: full with two
 * pieces at capacity 2, it has room again once the asset says 3.
 */
using Fennox.Economy;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Game.Tests.Workers;

public class AssistantCapacityTests : YardTest
{
    [Fact]
    public void An_upgrade_lets_an_assistant_carry_more_at_once()
    {
        var level = new AssistantStatAsset { Value = new(Speed: 4f, Capacity: 2) };
        var assistant = Build(root =>
        {
            // Starts with room for 9, so being full at two pieces can only come from the applier.
            var staff = AddCarrier(root, new Staff_Assistant(), capacity: 9);
            root.Add(
                new AssistantCapacityApplier { _unit = staff._unit, _assistantUpgradeReference = level }
            );
            return staff;
        });
        Load(assistant.Stack, 2, Oak, Raw);
        Frames(1);
        Assert.False(assistant.HasSpaceOnStack());

        level.Value = new(Speed: 4f, Capacity: 3);
        // The applier gets a frame to take over the new value before the stack is asked again.
        Frames(1);
        Assert.True(assistant.HasSpaceOnStack());
    }
}
