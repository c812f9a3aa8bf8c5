/*
 * Takes over the simulation of particle emitters and turns the main one's particles into interface
 * quads. OnWake collects the emitters and switches them to manual simulation, OnLateFrame advances
 * them and invalidates the mesh, and BuildMesh then reads the particles' new state. ShapeOf,
 * PlaceOf and WindowOf supply each quad's size, position and texture window. Without an emitter on
 * its own object, it runs and draws nothing.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.UI.Util;

/// <summary>Runs the emitter on its own object and draws the particles as a graphic, which masks can cut.</summary>
public sealed class UIParticle : Graphic
{
    private static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);

    private readonly List<ParticleEmitter> _emitters = [];

    public UIParticle() => BlocksPointer = false;

    /// <summary>Whether the emitters below are run and replayed too.</summary>
    [Authored]
    public bool WithChildren { get; init; } = true;

    /// <summary>
    /// The only emitter whose particles BuildMesh draws; the others in the list are just run.
    /// </summary>
    public ParticleEmitter? Particle { get; private set; }

    public void Replay() => _emitters.ForEach(static emitter => emitter.Restart());

    protected override void OnWake()
    {
        Particle = Get<ParticleEmitter>();
        if (Particle is null)
        {
            return;
        }

        // The particles would otherwise appear a second time, outside the interface.
        Particle.IsDrawnInWorld = false;
        Material ??= new Material();
        Material.Texture = Particle.Effect.Sprite?.Texture ?? Particle.Effect.Material?.Texture;

        // Inactive emitters are collected too, since the list is not built again when they are
        // switched on later.
        _emitters.AddRange(
            WithChildren ? GetAllInChildren<ParticleEmitter>(includeInactive: true) : [Particle]
        );
        foreach (var emitter in _emitters)
        {
            // The |= keeps a flag that was already set, and leaves an emitter alone if another
            // graphic runs it.
            emitter.IsSimulatedByHand |= IsRunHere(emitter);
        }
    }

    protected override void OnLateFrame()
    {
        if (Particle.IsGone())
        {
            return;
        }

        foreach (var emitter in _emitters)
        {
            if (emitter.IsActiveAndEnabled && IsRunHere(emitter))
            {
                // Every emitter advances by the main one's frame time, which keeps them in step.
                Advance(emitter, Particle.FrameSeconds);
            }
        }

        InvalidateMesh();
    }

    protected override void OnDestroy()
    {
        _emitters.Clear();
        Particle = null;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (!IsActiveAndEnabled || Particle.IsGone())
        {
            return;
        }

        var shape = ShapeOf(Particle);
        foreach (ref readonly var particle in Particle.Particles)
        {
            var centre = new Vector3(PlaceOf(Particle, particle.Position), 0f);
            var half = shape * particle.Size / 2f;
            // The minus sign makes a positive angle turn clockwise: at 90 degrees, the right edge
            // points down.
            var (sin, cos) = MathF.SinCos(-float.DegreesToRadians(particle.Angles.Z));
            var right = new Vector3(new Vector2(cos, sin) * half, 0f);
            var up = new Vector3(new Vector2(-sin, cos) * half, 0f);
            var uv = WindowOf(Particle.Effect, particle.LifeFraction);

            // The corners go lower left, upper left, upper right, lower right. The upper ones take
            // the smaller V, so V runs downwards here.
            mesh.AddQuad(
                new UiVertex(centre - right - up, new Vector2(uv.X, uv.MaxY), particle.Color),
                new UiVertex(centre - right + up, uv.Min, particle.Color),
                new UiVertex(centre + right + up, new Vector2(uv.MaxX, uv.Y), particle.Color),
                new UiVertex(centre + right - up, uv.Max, particle.Color)
            );
        }
    }

    /// <summary>
    /// Splits the time into steps no longer than the fixed one: with a step of 0.02, a frame of
    /// 0.05 seconds runs as 0.02, 0.02 and 0.01. Zero seconds run nothing.
    /// </summary>
    private static void Advance(ParticleEmitter emitter, float seconds)
    {
        for (; seconds > 0f; seconds -= Clock.FixedDeltaTime)
        {
            emitter.Simulate(MathF.Min(seconds, Clock.FixedDeltaTime));
        }
    }

    private static Rect WindowOf(ParticleEffect effect, float life)
    {
        var frame = effect.Sheet?.WindowAt(life) ?? WholeSprite;
        if (effect.Sprite is not { } sprite)
        {
            return frame;
        }

        // Places the frame inside the sprite's part of the texture. If the sprite spans U from 0.5
        // to 0.75, a frame at 0.5 with width 0.5 starts at 0.625 and is 0.125 wide.
        var span = sprite.UvBottomRight - sprite.UvTopLeft;
        return new Rect(sprite.UvTopLeft + frame.Min * span, frame.Size * span);
    }

    /// <summary>An emitter with a graphic of its own is run by that one, or it would go twice as fast.</summary>
    private bool IsRunHere(ParticleEmitter emitter) => emitter.GetInParent<UIParticle>() == this;

    /// <summary>The width and height here of a particle of size 1.</summary>
    private Vector2 ShapeOf(ParticleEmitter emitter)
    {
        var effect = emitter.Effect;
        // The first frame sets the proportions for the whole life: a sprite of 400 by 100 with
        // frames a quarter as wide gives 100 by 100, and so a tallness of 1.
        var frame = (effect.Sprite?.Size ?? Vector2.One) * (effect.Sheet?.WindowAt(0f) ?? WholeSprite).Size;
        var tallness = effect.Sprite is null ? 1f : frame.Y / frame.X;
        var ownScale = effect.ScalesShapeOnly ? 1f : Transform.WorldScale.X;
        // This object's own scale is applied to the mesh later, so it is divided out here: an
        // emitter space at 2 under an own scale of 0.5 gives 4. A zero scale falls back to 1 to
        // avoid the division.
        var scale = effect.IsLocal || ownScale == 0f ? 1f : (emitter.Space?.WorldScale.X ?? 1f) / ownScale;
        return new Vector2(1f, tallness) * MathF.Abs(scale);
    }

    private Vector2 PlaceOf(ParticleEmitter emitter, Vector3 stored)
    {
        // Local positions are used as stored; others go through the world into this object's
        // space.
        var place = emitter.Effect.IsLocal
            ? stored
            : Transform.InverseTransformPoint(Vector3.Transform(stored, emitter.ParticlesToWorld));
        return emitter.Effect.ScalesShapeOnly ? place.XY / (Canvas?.ScaleFactor ?? 1f) : place.XY;
    }
}
