/*
 * Stands props on the ground under one root and notes the ground they cover in _taken, then grows
 * plants on a grid wherever that ground is free. Put and KeepClear write the list, and
 * FillCountryside reads it through Grow and IsFree. So the placing has to be done first: a prop
 * put down after FillCountryside may stand in a tree. What Grow plants is not noted, so
 * neighbouring plants do not hold each other off.
 */
using Fennox.Content.Art;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>Dresses the yard and the country round it: first with what a level places, then with whatever grows there.</summary>
public sealed class Scenery(Level level, SceneObject root)
{
    private const float Spacing = 2.4f;

    /// <summary>A tree hides this much of the ground behind it.</summary>
    private const float TreeShade = 4f;

    /// <summary>
    /// Runs from x -62 to 62 and from z -48 to -0.5; the Y of a Rect or Vector2 here is the world's
    /// z.
    /// </summary>
    private static readonly Rect Countryside = new(-62f, -48f, 124f, 47.5f);

    private readonly List<Rect> _taken = [];

    public ModelLibrary Models => level.Assets.Models;

    /// <summary>
    /// Only ground claimed here or through Put stays bare, so open ground such as a path needs its
    /// own call before FillCountryside.
    /// </summary>
    public void KeepClear(Rect ground) => _taken.Add(ground);

    /// <summary>Places a model; inside the yard, people walk round it.</summary>
    public SceneObject Put(Mesh model, float x, float z, float yaw = 0f, float scale = 1f)
    {
        var prop = root.Prop(model, new(x, 0f, z), yaw, scale);
        var size = model.Bounds.Size.XZ;
        // The claim is centred on the point and grows with scale but ignores yaw: a 2 by 1 model
        // at scale 1.5 claims 3 by 1.5.
        KeepClear(new Rect(new Vector2(x, z) - (size * scale / 2), size * scale));
        // Only the centre decides: a prop whose middle lies outside the yard gets no solid body
        // here.
        return Site.Yard.Contains(new(x, z)) ? prop.Solid(size.X * 0.8f, size.Y * 0.8f) : prop;
    }

    /// <summary>Lays stepping stones from one point to another.</summary>
    public void Path(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var stones = Models.Grounds.Footpath(way.Length(), BiomeLook.Of(level.Plan.Biome).Paving);
        // X comes first in Atan2 because a yaw of 0 points along z: a way of (3, 0) gives 90
        // degrees.
        root.Prop(stones, from.OnGround(), float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)));
    }

    /// <summary>Places a bed with a bush and flowers in it.</summary>
    public void PutBed(float x, float z, Color flowers)
    {
        var bed = Put(Models.Grounds.Bed(BiomeLook.Of(level.Plan.Biome).Patch), x, z);
        // The plants are children of the bed, so their offsets are from its middle and only the
        // bed claims ground.
        bed.Prop(Models.Scenery.Bush(level.Plan.Biome), new(0f, 0.1f, 0.3f), scale: 0.85f);
        bed.Prop(Models.Scenery.Flowers(flowers), new(-0.35f, 0.1f, -0.45f));
        bed.Prop(Models.Scenery.Flowers(Palette.White), new(0.4f, 0.1f, -0.4f), 50f);
    }

    public void PutAdBoard(float x, float z) => AdBoards.Put(level.Assets, this, new(x, z));

    public void PutWindmill(float x, float z)
    {
        var mill = Put(Models.Landmarks.Windmill, x, z);
        // The sails are a prop of their own at the hub, so that they can turn while the mill
        // stands still.
        var sails = mill.Prop(Models.Landmarks.Sails, LandmarkModels.SailHub).Transform;
        mill.Add(new Animator()).Layer().Loop("Turning", posing: pose => pose.Spin(sails, new(0f, 0f, 35f)));
    }

    /// <summary>Covers all free ground outside the fence with trees and undergrowth, the same at every visit.</summary>
    public void FillCountryside()
    {
        var cell = 0;
        for (var z = Countryside.Y; z < Countryside.MaxY - 1f; z += Spacing)
        {
            for (var x = Countryside.X; x < Countryside.MaxX; x += Spacing)
            {
                // Counted before the ground is checked, so claiming more ground removes plants
                // there without changing the others. A new Spacing or Countryside renumbers the
                // cells and so replants everything.
                cell++;
                Grow(
                    new Vector2(x, z) + (new Vector2(Wobble(cell, 0), Wobble(cell, 1)) * Spacing * 0.4f),
                    cell
                );
            }
        }
    }

    /// <summary>
    /// Each trait of a cell uses its own index, 0 to 5 so far; sharing one would make two traits
    /// vary together.
    /// </summary>
    private static float Wobble(int cell, int index) => MeshBuilder.Wobble(cell, index);

    private bool IsFree(Vector2 point, float margin, float behind = 0f)
    {
        // The extra depth goes towards larger z only. For a tree at (10, -20) the rectangle starts
        // at (8.4, -21.6) and reaches z -14.4.
        var needed = new Rect(point.X - margin, point.Y - margin, margin * 2, (margin * 2) + behind);
        return !_taken.Exists(needed.Overlaps);
    }

    private void Grow(Vector2 point, int cell)
    {
        if (!IsFree(point, 0.7f))
        {
            return;
        }

        // Slow waves gather the trees into groves, with glades between them.
        var grove = MathF.Sin(point.X * 0.23f) + MathF.Cos((point.Y * 0.31f) + (point.X * 0.09f));
        // A spot too tight for a tree, or one that would hide claimed ground, still gets
        // undergrowth.
        var isTree = grove + Wobble(cell, 2) > 0.35f && IsFree(point, 1.6f, TreeShade);
        if ((isTree ? Tree(grove) : Undergrowth(cell)) is { } model)
        {
            var scale = (isTree ? 0.95f : 1.25f) + (Wobble(cell, 3) * 0.2f);
            root.Prop(model, point.OnGround(), Wobble(cell, 4) * 180f, scale);
        }
    }

    /// <summary>
    /// A grove value of 1.2 picks entry 1, so the thicker the grove, the later the timber. The plan
    /// must list at least three timbers.
    /// </summary>
    private Mesh Tree(float grove) =>
        Models.Trees.Standing(
            level
                .Plan
                .Timber[
                    grove > 1.5f ? 2
                    : grove > 0.9f ? 1
                    : 0
                ]
                .Species
        );

    /// <summary>
    /// A wobble of 0.1 gives 7.7, cut to 7: white flowers in a meadow, nothing elsewhere, because a
    /// failed guard falls through to null. From 10 up the ground stays bare.
    /// </summary>
    private Mesh? Undergrowth(int cell)
    {
        var (biome, shelf) = (level.Plan.Biome, Models.Scenery);
        return (int)((Wobble(cell, 5) + 1f) * 7f) switch
        {
            0 => shelf.Bush(biome),
            1 or 2 or 3 => shelf.Tuft(biome),
            4 => shelf.Pebbles(biome),
            5 or 6 => shelf.Patch(BiomeLook.Of(biome).Patch, cell % 2),
            7 when biome == Biome.Meadow => shelf.Flowers(Palette.White),
            8 when biome == Biome.Meadow => shelf.Flowers(Palette.Yellow),
            9 when biome != Biome.Snow => shelf.Flowers(Palette.Pink),
            _ => null,
        };
    }
}
