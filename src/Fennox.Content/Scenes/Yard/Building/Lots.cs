/*
 * Gives each building its place in the yard and sets up what reacts when one is unlocked. The
 * constructor adds the managers; Add then makes a lot from an always active root that holds the
 * switches, a Built branch that stays off until the purchase, and a slot that takes the money.
 * Payment and building are linked by the id, which the slot unlocks and the lot listens for.
 * KeepBuiltGroundClear comes last, when the Built branches have been filled.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>The yard's building lots, and the managers that keep, reward and announce what is built.</summary>
public sealed class Lots
{
    private const float KeptClearHeight = 3f;

    private readonly Level _level;
    private readonly SceneObject _parent;
    private readonly Dictionary<string, Lot> _lots = [];

    public Lots(Level level, SceneObject parent)
    {
        (_level, _parent) = (level, parent);
        level
            .Managers.Child("Unlocks")
            .Add(new UnlockableManager { _unlockableDatabase = BuildingTable.Unlockables() });
        AddAnnouncements(level.Managers.Child("Announcements"));
        AddExperience(level.Managers.Child("Experience"));
    }

    /// <summary>
    /// Throws KeyNotFoundException for an id that has not been through Add, so a lot must be added
    /// before anything is fitted to it.
    /// </summary>
    public Lot this[string id] => _lots[id];

    /// <summary>Adds a lot, staked out on <paramref name="plot"/> until it is built on.</summary>
    /// <param name="slotAt">Off the plot, or the building would rise on top of the buyer.</param>
    public Lot Add(string id, Sprite icon, Vector3 slotAt, Rect plot, string? caption = null)
    {
        var kind = BuildingTable.Of(id);
        var root = _parent.Child(id);
        var built = root.Child("Built");
        // The root lies at the origin, so the camera and the effects need a point of their own at
        // the plot's centre.
        var middle = root.Child("Middle", plot.Center.OnGround()).Transform;
        var slot = new BuildingSlot(_level, root, kind, icon, slotAt, caption ?? kind.Name);
        KeepClear(root, "Plot kept clear", plot.Center.OnGround(), plot.Size);
        KeepClear(root, "Slot kept clear", slotAt, BuildingSlot.Size);
        // The root must not switch itself, as it carries this very component; instead the pad and
        // the stakes give way to Built. The effects hang on the runtime event alone, so a building
        // restored from a save appears without a puff.
        var unlockable = root.Add(
            new UnlockableObject
            {
                _unlockableId = id,
                _activateSelf = false,
                _objectsToActivate = [built],
                _objectsToDeactivate = [slot.Pad.Root, StakeOut(root, plot)],
                OnUnlocked_Runtime = { Effect(EffectIds.BigPuff).Play, Effect(EffectIds.Celebration).Play },
            }
        );
        root.Add(new UnlockableObjectCameraAttention { _attentionCameraSettings = Shots.Of(middle) });
        root.Add(
            new BuildingUnlockEventInvoker
            {
                _event = _level.Assets.Channels.BuildingUnlocked,
                _unlockableObject = unlockable,
            }
        );
        return _lots[id] = new Lot(kind, root, built, unlockable, slot);

        PlayableEffect Effect(string effect) =>
            root.Add(new PlayableEffect { _playableId = effect, _playablePoint = middle });
    }

    /// <summary>Keeps pickups off all that each building brings, such as its pads and pallets; call it once all is added.</summary>
    public void KeepBuiltGroundClear()
    {
        foreach (var lot in _lots.Values)
        {
            // Built is inactive before the purchase, so without includeInactive its colliders
            // would be passed over.
            foreach (var part in lot.Built.GetAllInChildren<BoxCollider>(includeInactive: true))
            {
                // Solid colliders count, but triggers only when they are on the pads' layer; a
                // mere sensing zone takes up no ground.
                if (part.IsTrigger && part.SceneObject.Layer != GameLayers.Pads)
                {
                    continue;
                }

                var bounds = part.Bounds;
                // The area goes under the root, where it works before the building stands and is
                // not met by the loop over Built. The bounds can serve as a local position because
                // the root is at the origin.
                KeepClear(
                    lot.Root,
                    $"{part.SceneObject.Name} kept clear",
                    bounds.Center with
                    {
                        Y = 0f,
                    },
                    bounds.Size.XZ
                );
            }
        }
    }

    /// <summary>Marks ground where nothing may be left lying, for it would end up inside what is built there.</summary>
    private static void KeepClear(SceneObject root, string name, Vector3 at, Vector2 size)
    {
        var area = root.Child(name, at);
        area.Layer = GameLayers.Lots;
        area.Add(
            new BoxCollider
            {
                Size = new(size.X, KeptClearHeight, size.Y),
                Center = new(0f, KeptClearHeight / 2f, 0f),
                IsTrigger = true,
            }
        );
    }

    private SceneObject StakeOut(SceneObject root, Rect plot)
    {
        var stakes = root.Child("Plot", plot.Center.OnGround());
        // A plot deeper than it is wide has its supplies turned by 90 degrees. Others alternate
        // between 0 and 180 by the number of lots so far; the first gets 0, since this runs before
        // the new lot is stored.
        stakes.Prop(
            _level.Assets.Models.Grounds.Supplies,
            yaw: plot.Width < plot.Height ? 90f : _lots.Count % 2 * 180f
        );
        var soil = BiomeLook.Of(_level.Plan.Biome).Yard.Darker(0.1f);
        return stakes.Model(_level.Assets.Models.Grounds.Plot(plot.Width, plot.Height, soil));
    }

    private void AddAnnouncements(SceneObject owner)
    {
        owner.Add(
            new GlobalUnolckableManager
            {
                _unlockables =
                [
                    new(GlonalUnlockbleType.ToolUpgrades, UnlockIds.Workshop),
                    new(GlonalUnlockbleType.AssistantUpgrades, UnlockIds.Office),
                    new(GlonalUnlockbleType.PlayerUpgrades, UnlockIds.Gym),
                    new(GlonalUnlockbleType.Converter, UnlockIds.Converter),
                    new(GlonalUnlockbleType.MiniParking, UnlockIds.MiniParking),
                    new(GlonalUnlockbleType.NewArea, UnlockIds.NewArea),
                ],
            }
        );
        owner.Add(
            new StageClearInvoker
            {
                _unlockableToListen = UnlockIds.NewArea,
                _stageClearEventSO = _level.Assets.Channels.StageCleared,
            }
        );
    }

    private void AddExperience(SceneObject owner)
    {
        owner.Add(new XPLimiter { _levelToLimit = _level.Plan.PlayerLevels });
        // Covers each kind in the table, whether or not it has a lot in this yard.
        owner.Add(
            new XPIncreaser_Unlockable
            {
                _unlockablesAmounts =
                [
                    .. BuildingTable.All.Select(kind => new XPIncreaser_Unlockable.UnlockableXPAmount(
                        kind.Id,
                        kind.Experience * _level.Plan.ExperienceScale
                    )),
                ],
            }
        );
    }
}
