/*
 * Fences off a plot outside the yard's side fence, furnishes it and hangs a door in the gap that
 * Fences leaves open there. Places are given as a distance out from the door and one along the
 * fence, so the plan may put the door on either side. The returned ground becomes an area for
 * navigation.
 */
using Fennox.Content.Art;
using Fennox.Content.Templates;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>A quiet corner behind a swing door in the side fence, where the camera moves in close.</summary>
public static class Garden
{
    public const float DoorWidth = 2f;

    private const float Depth = 7f;
    private const float HalfWidth = 2.9f;

    /// <summary>Builds the garden, and returns its ground.</summary>
    public static Rect Build(Level level, SceneObject root, Scenery scenery)
    {
        var (models, door) = (level.Assets.Models, level.Plan.Yard.Garden);
        Vector2[] corners =
        [
            door.At(0f, HalfWidth).XZ,
            door.At(Depth, HalfWidth).XZ,
            door.At(Depth, -HalfWidth).XZ,
            door.At(0f, -HalfWidth).XZ,
        ];
        // Four corners give three pairs, so the side along the yard gets no fence here; the yard's
        // own run closes it, except at the door.
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            Fences.Run(root, models, from, to);
        }

        AddDoor(root.Child("Door", door.At(), new(0f, door.Yaw, 0f)), models);
        root.Prop(models.Scenery.Bench, door.At(3.4f, 2.1f)).Solid(1.7f, 0.6f);
        root.Prop(models.Scenery.Campfire, door.At(4.2f, -0.4f)).Solid(1f, 1f);
        root.Prop(models.Scenery.Bush(level.Plan.Biome), door.At(6f, 2f));
        root.Prop(models.Scenery.Flowers(Palette.Pink), door.At(1.3f, 2.1f), scale: 1.4f);
        root.Prop(models.Scenery.Flowers(Palette.Yellow), door.At(6f, -1.8f), scale: 1.4f);

        // The depth goes on X because the door is in a side fence, which runs along Z.
        var size = new Vector2(Depth, HalfWidth * 2);
        var ground = new Rect(door.At(Depth / 2).XZ - (size / 2), size);
        CrewCameras.AddZone(root, door.At(Depth / 2), size, level.Crew.Cameras.Close);
        scenery.KeepClear(ground);
        return ground;
    }

    private static void AddDoor(SceneObject door, ModelLibrary models)
    {
        var visitors = new TriggerCounter();
        // Reaches 1.8 to either side of the door, so it notices a player coming from the yard or
        // from the garden. The controller is given the same counter.
        door.Senses<Staff_Player>(new(DoorWidth + 0.4f, 3.6f), visitors);
        door.Add(
            new DoorController
            {
                _triggerCounter = visitors,
                _doorTransform = door.Prop(
                    models.Grounds.Wicket(DoorWidth),
                    new(DoorWidth / 2, 0f, 0f)
                ).Transform,
                _openDuration = 0.3f,
                _openEase = Ease.OutBack,
                _closeEase = Ease.OutQuad,
                _closeDelay = 0.6f,
            }
        );
    }
}
