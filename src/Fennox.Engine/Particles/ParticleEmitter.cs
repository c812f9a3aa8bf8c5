using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Particles;

/// <summary>Plays a particle effect at its place, together with the emitters below it.</summary>
public sealed partial class ParticleEmitter(ParticleEffect effect) : Component
{
    private static readonly List<ParticleEmitter> LiveEmitters = [];

    private Burst[]? _ownBursts;
    private bool _isLive;
    private bool _isEmitting;

    /// <summary>The emitters that are emitting or still have particles; the others cost nothing.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => LiveEmitters;

    public ParticleEffect Effect { get; } = effect;

    public bool PlaysOnEnable { get; set; }

    /// <summary>False when the interface shows the particles instead.</summary>
    public bool IsDrawnInWorld { get; set; } = true;

    /// <summary>True when its owner calls <see cref="Simulate"/> in place of the engine.</summary>
    public bool IsSimulatedByHand { get; set; }

    /// <summary>What the particles of an effect that is not local move with; none is the world.</summary>
    public Transform? Space { get; set; }

    /// <summary>Multiplies the effect's colours, for the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the death of the last particle.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How long this frame is on the effect's clock.</summary>
    public float FrameSeconds => Effect.UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;

    public IReadOnlyList<Burst> Bursts => _ownBursts ?? Effect.Bursts;

    /// <summary>Starts emitting with the next step, so the emitter can still be placed. A running loop just goes on.</summary>
    public void Play() => ForThisAndBelow(Transform, static emitter => emitter.Begin());

    /// <summary>Stops emitting, and lets the particles live out their lives.</summary>
    public void Stop() => ForThisAndBelow(Transform, static emitter => emitter.End());

    /// <summary>Removes the live particles and plays from the beginning, leaving the emitters below alone.</summary>
    public void Restart()
    {
        End();
        _count = 0;
        Begin();
    }

    /// <summary>Changes a burst for this emitter alone. An index that the effect lacks is ignored.</summary>
    public void SetBurstCount(int index, int count)
    {
        _ownBursts ??= [.. Effect.Bursts];
        if (index < _ownBursts.Length)
        {
            _ownBursts[index] = _ownBursts[index] with { Count = count };
        }
    }

    internal static void UpdateAll()
    {
        foreach (var emitter in LiveEmitters)
        {
            if (emitter.IsGone() || !emitter.IsActiveAndEnabled)
            {
                emitter.OnDisable();
                continue;
            }

            if (!emitter.IsSimulatedByHand)
            {
                emitter.Simulate(emitter.FrameSeconds);
            }
        }

        LiveEmitters.RemoveAll(static emitter => emitter.TryRetire());
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        End();
        _count = 0;
    }

    private static void ForThisAndBelow(Transform transform, Action<ParticleEmitter> action)
    {
        if (transform.SceneObject.TryGet<ParticleEmitter>(out var emitter))
        {
            action(emitter);
        }

        foreach (var child in transform.Children)
        {
            ForThisAndBelow(child, action);
        }
    }

    private void Begin()
    {
        if (!Enabled || !SceneObject.IsActive || (_isEmitting && Effect.Loops))
        {
            return;
        }

        IsPlaying = true;
        _isEmitting = true;
        _passTime = 0f;
        _owed = 0f;

        if (!_isLive)
        {
            _isLive = true;
            LiveEmitters.Add(this);
        }
    }

    private void End()
    {
        IsPlaying = false;
        _isEmitting = false;
    }

    private bool TryRetire()
    {
        _isLive = _isEmitting || _count > 0;
        return !_isLive;
    }
}
