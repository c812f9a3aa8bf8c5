/*
 * Builds particle effect recipes on demand and keeps each one in its property's backing field, so
 * later reads return the same object. Several recipes are copies of another with some values
 * replaced: Leaves leads to WoodChips, Sparkle and Confetti, WoodChips to StoneChips, Sawdust and
 * CashBurst, Sawdust to MudSpray, and Puff to BigPuff. A first read of MudSpray therefore builds
 * Sawdust, WoodChips and Leaves as well, and a value changed in a base reaches each copy that does
 * not set it again. The curves, meshes and glowing material are shared by reference between
 * recipes.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>The recipes of the game's particle effects; vary one with <c>with</c>.</summary>
public sealed class EffectLibrary(ModelLibrary models, IconLibrary icons)
{
    /// <summary>
    /// The drop from full size to nothing lies between 0.55 and 1, so a leaf that lives 0.6 seconds
    /// starts to shrink at about 0.33 seconds.
    /// </summary>
    private readonly Curve _shrink = Curve.Smooth((0.55f, 1f), (1f, 0f));
    /// <summary>
    /// Starts at 0.4 of full size, peaks a quarter of the way through and ends at nothing, so a
    /// cloud swells before it fades out. One of size 0.7 begins at 0.28.
    /// </summary>
    private readonly Curve _billow = Curve.Smooth((0f, 0.4f), (0.25f, 1f), (1f, 0f));
    /// <summary>
    /// One instance serves Suction, Sparkle and Confetti, so changing a property here alters all
    /// three.
    /// </summary>
    private readonly Material _glowing = new() { IsUnlit = true };
    /// <summary>
    /// The mesh is white so that the colours come from the effect: one chip serves leaves, wood and
    /// confetti.
    /// </summary>
    private readonly Mesh _chip = MeshBuilder.Build(
        "Chip",
        mesh => mesh.Box(Color.White, default, new(1f, 0.3f, 0.6f))
    );
    /// <summary>
    /// The fixed seed gives the same lumpy shape on every run.
    /// </summary>
    private readonly Mesh _cloud = MeshBuilder.Build(
        "Cloud",
        mesh => mesh.Blob(Color.White, default, new(0.5f), seed: 3)
    );
    private readonly Mesh _star = MeshBuilder.Build(
        "Spark",
        mesh => mesh.Star(Color.White, default, 4, 0.2f, 0.6f, 0.1f)
    );

    /// <summary>White, to be coloured by the tree that sheds them; few and brief, as a dozen trees shed at once.</summary>
    public ParticleEffect Leaves =>
        field ??= new()
        {
            Mesh = _chip,
            Duration = 0.1f,
            Bursts = [new(3)],
            Radius = 0.8f,
            ConeAngle = 80f,
            Speed = (3f, 6f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.3f, 0.48f),
            Spin = (-400f, 400f),
            Gravity = 7f,
            Drag = 2.2f,
            SizeOverLife = _shrink,
        };

    /// <summary>
    /// Falls about three times as hard as Leaves (22 against 7) and with far less drag, so chips
    /// drop where leaves float. Spin, duration and the shrinking curve come from Leaves.
    /// </summary>
    public ParticleEffect WoodChips =>
        field ??= Leaves with
        {
            Bursts = [new(3)],
            Radius = 0.2f,
            ConeAngle = 55f,
            Speed = (5f, 8f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.18f, 0.32f),
            Gravity = 22f,
            Drag = 0.5f,
            Colors = [Palette.Plank, Palette.Timber, Palette.Straw],
        };

    /// <summary>
    /// Takes its burst, speeds and heavy gravity from WoodChips; only the mesh, sizes and colours
    /// differ.
    /// </summary>
    public ParticleEffect StoneChips =>
        field ??= WoodChips with
        {
            Mesh = _cloud,
            Size = (0.25f, 0.45f),
            Colors = [Palette.Stone, Palette.Steel, Palette.Iron],
        };

    /// <summary>A steady spray from a working blade.</summary>
    public ParticleEffect Sawdust =>
        field ??= WoodChips with
        {
            Bursts = [],
            Loops = true,
            Duration = 1f,
            Rate = 24f,
            Size = (0.1f, 0.2f),
        };

    /// <summary>
    /// Inherits looping at 24 particles a second from Sawdust, along with its empty burst list,
    /// which is what stops the three-chip burst of WoodChips from coming through. With lifetimes up
    /// to 0.6 seconds, about 14 particles are alive at once.
    /// </summary>
    public ParticleEffect MudSpray =>
        field ??= Sawdust with
        {
            Mesh = _cloud,
            Speed = (3f, 5f),
            Size = (0.2f, 0.4f),
            Colors = [Palette.Mud, Palette.Bark],
        };

    /// <summary>A small ring of dust along the ground.</summary>
    public ParticleEffect Puff =>
        field ??= new()
        {
            Mesh = _cloud,
            Duration = 0.1f,
            Bursts = [new(7)],
            Radius = 0.3f,
            Shape = new(1f, 0.2f, 1f),
            Speed = (2f, 3.5f),
            Lifetime = (0.35f, 0.55f),
            Size = (0.4f, 0.7f),
            Gravity = -2f,
            Drag = 4f,
            SizeOverLife = _billow,
        };

    /// <summary>
    /// Keeps Puff's flattened shape, negative gravity and strong drag, so the faster start of 5 to
    /// 9 still slows quickly.
    /// </summary>
    public ParticleEffect BigPuff =>
        field ??= Puff with
        {
            Bursts = [new(18)],
            Radius = 1.4f,
            Speed = (5f, 9f),
            Lifetime = (0.5f, 0.85f),
            Size = (1.1f, 2f),
        };

    /// <summary>
    /// Built from nothing rather than from Puff, as it needs a steady rate and no burst. Six a
    /// second, living at most 1.1 seconds, keeps about six or seven clouds in the air.
    /// </summary>
    public ParticleEffect Smoke =>
        field ??= new()
        {
            Mesh = _cloud,
            Loops = true,
            Rate = 6f,
            ConeAngle = 12f,
            Speed = (1.4f, 2f),
            Lifetime = (0.7f, 1.1f),
            Size = (0.35f, 0.6f),
            Colors = [Palette.White, Palette.Steel],
            SizeOverLife = _billow,
        };

    /// <summary>Air drawn into a nozzle that points along +z.</summary>
    public ParticleEffect Suction =>
        field ??= new()
        {
            Mesh = _cloud,
            Material = _glowing,
            Loops = true,
            Rate = 30f,
            IsLocal = true,
            DrawsInwards = true,
            Direction = Vector3.Forward,
            ConeAngle = 35f,
            Radius = 3.5f,
            Shape = new(1f, 0.2f, 1f),
            Speed = 7f,
            Lifetime = 0.35f,
            Size = (0.12f, 0.22f),
            SizeOverLife = _billow,
        };

    /// <summary>
    /// Cone, speed, spin and drag are those of Leaves, so retuning the leaves also moves the
    /// sparkles.
    /// </summary>
    public ParticleEffect Sparkle =>
        field ??= Leaves with
        {
            Mesh = _star,
            Material = _glowing,
            Bursts = [new(12)],
            Radius = 0.4f,
            Size = (0.4f, 0.75f),
            Lifetime = (0.45f, 0.8f),
            Gravity = 2f,
            Colors = [Palette.Yellow, Palette.White, Palette.Gold],
        };

    /// <summary>
    /// Keeps the chip mesh, gravity and drag of Leaves; the higher speed and longer life carry the
    /// pieces further before they shrink.
    /// </summary>
    public ParticleEffect Confetti =>
        field ??= Leaves with
        {
            Material = _glowing,
            Bursts = [new(45)],
            ConeAngle = 40f,
            Speed = (9f, 16f),
            Lifetime = (1.1f, 1.7f),
            Size = (0.25f, 0.42f),
            Colors = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Pink],
        };

    /// <summary>Two bursts of bank notes, whose counts a pick-up sets.</summary>
    public ParticleEffect CashBurst =>
        field ??= WoodChips with
        {
            Mesh = models.Goods.Cash,
            Bursts = [new(2), new(2, 0.05f)],
            Size = (0.4f, 0.55f),
            Colors = [Color.White],
        };

    /// <summary>For the interface, so its measures are canvas units.</summary>
    public ParticleEffect ScreenStars =>
        field ??= new()
        {
            Sprite = icons.Star,
            IsLocal = true,
            UsesUnscaledTime = true,
            Duration = 0.1f,
            Bursts = [new(12)],
            Shape = new(1f, 1f, 0f),
            Radius = 16f,
            Speed = (160f, 380f),
            Lifetime = (0.45f, 0.8f),
            Size = (16f, 32f),
            Spin = (-200f, 200f),
            Drag = 3f,
            SizeOverLife = _shrink,
        };
}
