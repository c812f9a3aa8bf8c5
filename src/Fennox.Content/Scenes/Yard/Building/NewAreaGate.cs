/*
 * Sells the way out of the level as a lot like any other and ties the barrier to its unlockable.
 * The gate opens the same way on both unlock events, while the padlock is simply hidden after
 * loading and plays its pop after a purchase.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The barrier across the way out of the level, whose purchase opens the next level on the map.</summary>
public sealed class NewAreaGate
{
    public const float Width = 4.4f;

    public NewAreaGate(Level level, Lots lots)
    {
        var (models, opening) = (level.Assets.Models, level.Plan.Yard.NewArea);
        var plot = new Vector2(1.2f, Width - 1f);
        // The slot lies 2.4 inside the fence, and the plot's centre 1.2 beyond it.
        Lot = lots.Add(
            UnlockIds.NewArea,
            level.Assets.Icons.Map,
            opening.At(-2.4f),
            new Rect(opening.At(1.2f).XZ - (plot / 2), plot)
        );
        // Sits on Built, which is switched on only when the area is paid for.
        Lot.Built.Add<LevelUnlockSaver>();

        var gate = new GateRig(
            Lot.Root.Child("Barrier", opening.At(), new(0f, opening.Yaw, 0f)),
            models,
            Width
        );
        Lot.Unlockable.OnUnlocked_Loaded.Add(Open);
        Lot.Unlockable.OnUnlocked_Runtime.Add(Open);

        var padlock = Lot.Root.Prop(
            models.Yard.Padlock,
            opening.At() + new Vector3(0f, 1.2f, 0f),
            scale: 1.3f
        );
        gate.Padlock.Hidden();
        Lot.Unlockable.OnUnlocked_Loaded.Add(() => padlock.SetActive(false));
        Lot.Unlockable.OnUnlocked_Runtime.Add(padlock.Add<UnlockPopAnimationTween>().PlayUnlockAnimation);

        void Open() => gate.Animator.SetTrigger("Unlock");
    }

    public Lot Lot { get; }
}
