/*
 * Steps an emitter's particles through time: the living ones age and move first, then new ones are
 * emitted for the same span, and last comes the decision whether the emitter still plays. The
 * living particles fill the front of one array up to _count; deaths close the gaps and births
 * append. A birth is worked out in the emitter's space and, unless the effect is local, carried
 * into that of Space or the world, so the emitter can move on without it.
 */
using Fennox.Engine.Maths;

namespace Fennox.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const int FirstCapacity = 16;
    private const float ShortestPass = 0.01f;

    // Not the shared generator: how many sparks fly must not change how the game goes.
    private static readonly RandomStream Chance = new(2);

    private Particle[] _particles = [];
    private int _count;
    private float _passTime;
    private float _owed;

    /// <summary>
    /// The next step may shuffle these slots or replace the array, so take the span afresh after
    /// each Simulate.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Takes a particle's position and size into the world.</summary>
    public Matrix4x4 ParticlesToWorld =>
        Effect.IsLocal ? EmitterToWorld : Space?.LocalToWorld ?? Matrix4x4.Identity;

    private Matrix4x4 EmitterToWorld =>
        Effect.ScalesShapeOnly
            ? Matrix4x4.CreateFromQuaternion(Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position)
            : Transform.LocalToWorld;

    /// <summary>Advances this emitter by one step. The engine does so in every frame.</summary>
    public void Simulate(float seconds)
    {
        MoveParticles(seconds);
        EmitFor(seconds);
        IsPlaying &= _isEmitting || _count > 0;
    }

    private void MoveParticles(float seconds)
    {
        var fall = new Vector3(0f, -Effect.Gravity * seconds, 0f);
        // Exponential decay keeps drag independent of step length: two half steps keep the same
        // share as one whole.
        var keptSpeed = MathF.Exp(-Effect.Drag * seconds);
        var survivors = 0;

        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angles += particle.Spin * seconds;
            ApplyAge(ref particle);
            // Survivors never outrun the loop, so this overwrites only slots already read.
            _particles[survivors++] = particle;
        }

        _count = survivors;
    }

    private void ApplyAge(ref Particle particle)
    {
        var life = particle.LifeFraction;
        particle.Size = particle.StartSize * (Effect.SizeOverLife?.Evaluate(life) ?? 1f);
        particle.Color = particle.StartColor * (Effect.ColorOverLife?.Evaluate(life) ?? Color.White);
    }

    private void EmitFor(float seconds)
    {
        // With no floor, a looping effect of zero duration would never use up the seconds below.
        var duration = MathF.Max(Effect.Duration, ShortestPass);
        while (_isEmitting && seconds > 0f)
        {
            // Splits a step at the end of a pass: with a duration of 1, 0.3 seconds from 0.9 emit
            // over 0.9 to 1, then, if looping, over 0 to 0.2.
            var left = duration - _passTime;
            var endsPass = seconds >= left;
            var step = endsPass ? left : seconds;

            EmitBetween(_passTime, _passTime + step);
            seconds -= step;
            _passTime = endsPass ? 0f : _passTime + step;
            _isEmitting = !endsPass || Effect.Loops;
        }
    }

    private void EmitBetween(float from, float to)
    {
        _owed += Effect.Rate * (to - from);
        // Carries the fraction over: a rate of 50 over 0.03 seconds owes 1.5, so one is born and
        // 0.5 waits.
        var due = (int)_owed;
        _owed -= due;

        for (var i = 0; i < Bursts.Count; i++)
        {
            // The end is excluded, so a burst on the border of two steps fires once.
            if (from <= Bursts[i].Time && Bursts[i].Time < to)
            {
                due += Bursts[i].Count;
            }
        }

        // Births beyond the limit are dropped, not postponed.
        var wanted = Math.Min(_count + due, Effect.MaxParticles);
        if (wanted > _particles.Length)
        {
            Array.Resize(
                ref _particles,
                Math.Clamp(2 * wanted, Math.Min(FirstCapacity, Effect.MaxParticles), Effect.MaxParticles)
            );
        }

        while (_count < wanted)
        {
            _particles[_count++] = NewParticle();
        }
    }

    private Particle NewParticle()
    {
        var heading = DrawHeading() * Effect.Shape;
        var spin = Effect.Spin.Draw(Chance);
        var particle = new Particle
        {
            Position = heading * Effect.Radius * (Effect.DrawsInwards ? 1f : MathF.Sqrt(Chance.Value())),
            Velocity = heading * Effect.Speed.Draw(Chance) * (Effect.DrawsInwards ? -1f : 1f),
            Angles = spin == 0f ? Vector3.Zero : Chance.Rotation().Euler,
            Spin = Chance.OnUnitSphere() * spin,
            Lifetime = MathF.Max(Effect.Lifetime.Draw(Chance), float.Epsilon),
            StartSize = Effect.Size.Draw(Chance),
            StartColor = Effect.Colors[Chance.Range(0, Effect.Colors.Count)] * StartColor,
        };

        // EmitterToWorld leaves the scale out for such effects, so the birthplace takes it here.
        if (Effect.ScalesShapeOnly)
        {
            particle.Position *= Transform.WorldScale;
        }

        if (!Effect.IsLocal)
        {
            LeaveEmitterSpace(ref particle);
        }

        // Comes last, because leaving the emitter's space changes the StartSize that Size derives
        // from.
        ApplyAge(ref particle);
        return particle;
    }

    private void LeaveEmitterSpace(ref Particle particle)
    {
        var toSpace = EmitterToWorld;
        // Size is one number, so the X scale stands for all axes. An emitter of scale 2 in a Space
        // of 4 stores half the size, which Space then enlarges to double.
        var scale = Effect.ScalesShapeOnly ? 1f : Transform.WorldScale.X;
        if (Space is not null && Matrix4x4.Invert(Space.LocalToWorld, out var fromWorld))
        {
            toSpace *= fromWorld;
            scale /= Space.WorldScale.X;
        }

        particle.Position = Vector3.Transform(particle.Position, toSpace);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, toSpace);
        particle.StartSize *= MathF.Abs(scale);
    }

    /// <summary>A direction spread evenly over the effect's cone.</summary>
    private Vector3 DrawHeading()
    {
        var axis = Effect.Direction.Normalized;
        // Crossing with a nearly parallel axis would give almost no length to normalize, hence the
        // switch to X.
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        // An even draw of the cosine, not the angle, spreads headings evenly over the sphere: 180
        // degrees gives -1 to 1, and 0 gives the axis itself.
        var along = Chance.Range(MathF.Cos(float.DegreesToRadians(Effect.ConeAngle)), 1f);
        var (sin, cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
        return axis * along
            + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(1f - along * along, 0f));
    }
}
