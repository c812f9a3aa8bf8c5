/*
 * Makes the tractor's looks follow what the player has bought and which boosts are running.
 * AddGrowth ties models to upgrade lines, directly for the saw and through Grow for the drill and
 * the vacuum, and AddBoosts ties the oversized tools and the rockets to unit stats. Both only wire
 * up parts made elsewhere in the class, so the rig, the tools, the staff and the saw's paint have
 * to be in place before they are called.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Forest;
using Fennox.Monetization;
using Fennox.Workers;
using StatSystem;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Scenes;

public sealed partial class Tractor
{
    private void AddGrowth(StatUpgradeGroup upgrades)
    {
        // One material is both worn by the last trim and given to the changer as _truckMaterial,
        // so whatever the changer does to it shows on that trim alone.
        var trimPaint = new Material { Name = "Trim" };
        Rig.Trims[^1].Require<MeshRenderer>().Materials = [trimPaint];

        // Tiers come at every second index from 1: tier 0 at 1, tier 1 at 3, tier 2 at 5. Each
        // also picks the trim of the same number, so the rig needs at least as many trims as the
        // saw has tiers, or building this list throws.
        Root.Add(
            new SawUpgradeModelChanger
            {
                _upgradeId = Upgrades.SawId,
                _sawUpgrade = upgrades,
                _logPile = Staff._stack.Transform,
                _upgradeModels =
                [
                    .. Saw.Tiers.Select(
                        (model, tier) =>
                            new SawUpgradeModelChanger.SawUpgradeModels(
                                (tier * 2) + 1,
                                model,
                                Rig.Trims[tier],
                                default
                            )
                            {
                                TruckColor = Palette.Straw,
                                SawColor = Palette.Straw,
                            }
                    ),
                ],
                _truckMaterial = trimPaint,
                _sawMaterial = _sawPaint,
                attentionSettings = new()
                {
                    TargetTransform = Transform,
                    // From high up, as the tractor may have been left deep among the trees.
                    FollowOffset = new(0f, 20f, -8f),
                    TrackedObjectOffset = new(0f, 0.5f, 1f),
                    AttentionTime = 2f,
                },
                CloseMenuOnUpgrade = _assets.Channels.MenuInterlude,
            }
        );

        Grow(Drill, upgrades, Upgrades.DrillId);
        Grow(Vacuum, upgrades, Upgrades.VacuumReachId);
    }

    /// <summary>Spreads a tool's tiers over its upgrade line, so that the last purchase brings the last tier.</summary>
    private void Grow(ToolRig tool, StatUpgradeGroup upgrades, string lineId)
    {
        // The position is the upgrade's index and the value is the tier, so indices 1 and 2 both
        // show tier 1, and index 5 brings tier 3. The tool must have at least four tiers.
        int[] tierByIndex = [0, 1, 1, 2, 2, 3];
        // The changer's rows want a material to tint, but these tools keep their own colours. All
        // six share this one, which is put on no renderer here.
        var untinted = new Material();
        Root.Add(
            new DrillUpgradeModelChanger
            {
                _upgradeId = lineId,
                _drillUpgrade = upgrades,
                _upgradeModels =
                [
                    .. tierByIndex.Select(
                        (tier, index) =>
                            new DrillUpgradeModelChanger.DrillUpgradeModels(
                                index,
                                tool.Tiers[tier],
                                Color.White,
                                untinted
                            )
                    ),
                ],
            }
        );
    }

    private void AddBoosts()
    {
        // Each entry names the stat whose boost it shows and the object that goes with it. The
        // helper components are added to Root while this array is being filled, so before the
        // visuals themselves.
        BuffVisual_Base[] visuals =
        [
            new BuffVisual_MegaGrinder
            {
                // After "new", Saw is the component type, while Saw.Mega and Saw.Bought go through
                // the tractor's own member of that name. Vacuum below reads the same way.
                Type = UnitStatType.AttackDamage,
                _megaGrinderObject = Saw.Mega,
                _saw = Root.Add(new Saw { _defaultSaw = Saw.Bought }),
            },
            new BuffVisual_MegaVacuum
            {
                Type = UnitStatType.VacuumRadius,
                _megaVacuumObject = Vacuum.Mega,
                _vacuum = Root.Add(new Vacuum { _defaultVacuum = Vacuum.Bought }),
            },
            new BuffVisual_MegaDrill
            {
                Type = UnitStatType.DrillDamage,
                _megaDrillObject = Drill.Mega,
                _drill = Root.Add(new DrillVisual { _defaultDrill = Drill.Bought }),
            },
            new BuffVisual_TractorSpeed
            {
                Type = UnitStatType.MoveSpeed,
                _objectsToEnable = [Rig.Root.Prop(_assets.Models.Assembled.Rockets).Hidden()],
            },
        ];

        // Adding returns the component itself, so the manager holds the very visuals that now sit
        // on Root. A new boost needs only an entry in the array above.
        Root.Add(new BuffVisualManager { _buffVisuals = [.. visuals.Select(visual => Root.Add(visual))] });
        Root.Add(
            new RewardedAdPickupPicker
            {
                _unit = Unit,
                _movementDirection = Mover,
                _isInMetaSO = _assets.Channels.MetaMap,
            }
        );
    }
}
