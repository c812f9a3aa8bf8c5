/*
 * Creates two hidden haulers side by side at the rest spot and ties each to an upgrade group. The
 * first upgrade of a group stands for hiring: AssistantUnlocker gets its id along with the two
 * scene objects, and an experience component gets the same id.
 */
using Fennox.Content.Art;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Content.Scenes;

/// <summary>The two assistants, who appear when they are hired.</summary>
public sealed class Assistants
{
    private const int HiredIndex = 1;
    private const int ExperienceForHiring = 25;

    /// <summary>They run out of work together, and their bubbles must not overlap.</summary>
    private const float ElbowRoom = 2.5f;

    public Assistants(Level level, SceneObject parent)
    {
        var (assets, upgrades) = (level.Assets, level.Data.Upgrades);
        var root = parent.Child("Assistants", level.Plan.Yard.RestSpot.OnGround());
        // The scene names are one step off from the data: "John" runs on the Jack stats and
        // upgrades, "Adam" on the John ones.
        First = root.Hauler(
            assets,
            "John",
            new(-ElbowRoom, 0f, 0f),
            Outfit.FirstAssistant,
            assets.Stats.Jack
        );
        Second = root.Hauler(
            assets,
            "Adam",
            new(ElbowRoom, 0f, 0f),
            Outfit.SecondAssistant,
            assets.Stats.John
        );

        // Keep this order the same as in _assistants below, Jack's group first. Each group needs
        // at least one upgrade, or Upgrades[0] throws.
        StatUpgradeGroup[] groups = [upgrades.Jack, upgrades.John];
        root.Add(
            new AssistantUnlocker
            {
                _upgradeIds =
                [
                    .. groups.Select(group => new UpgradeIdsDropDown
                    {
                        Upgrade = group,
                        UpgradeId = group.Upgrades[0].Id,
                    }),
                ],
                _assistants = [First.SceneObject, Second.SceneObject],
            }
        );
        foreach (var group in groups)
        {
            root.Add(
                new XPIncreaser_Upgrade
                {
                    _upgrade = group,
                    _upgradeId = group.Upgrades[0].Id,
                    _upgradeXpAmounts = [new(HiredIndex, ExperienceForHiring)],
                }
            );
        }
    }

    public Staff_Assistant First { get; }
    public Staff_Assistant Second { get; }
}
