using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>The place of one building.</summary>
/// <param name="Root">Always active, and at the world's origin.</param>
/// <param name="Built">Shown once the building is paid for; also at the origin.</param>
public sealed record Lot(
    BuildingKind Kind,
    SceneObject Root,
    SceneObject Built,
    UnlockableObject Unlockable,
    BuildingSlot Slot
);
