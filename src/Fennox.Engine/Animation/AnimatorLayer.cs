namespace Fennox.Engine.Animation;

/// <summary>States of which one is current, and the transitions that cross-fade between them.</summary>
public sealed class AnimatorLayer
{
    private const float DefaultFade = 0.15f;

    private readonly Animator _animator;
    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _transitions = [];
    private float _fade;

    internal AnimatorLayer(Animator animator)
    {
        _animator = animator;
    }

    public float Weight
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }

    public AnimatorState? Current { get; private set; }

    /// <summary>Adds a state that repeats. The layer starts in the first state added.</summary>
    /// <param name="posing">Poses the joints for a moment of the state; none leaves them to the layers below.</param>
    public AnimatorState Loop(string name, float length = 1f, Action<Pose>? posing = null) =>
        Add(new AnimatorState(name, length, loops: true, posing));

    /// <summary>Adds a state that plays once and then holds its last pose.</summary>
    public AnimatorState Once(string name, float length, Action<Pose>? posing = null) =>
        Add(new AnimatorState(name, length, loops: false, posing));

    /// <summary>Changes state while a condition holds. Without a <paramref name="from"/>, from any other state.</summary>
    public AnimatorLayer When(
        AnimatorState? from,
        AnimatorState to,
        Func<bool> condition,
        float fade = DefaultFade
    )
    {
        _transitions.Add(new Transition(from, to, () => Current != to && condition(), fade));
        return this;
    }

    /// <summary>Goes to one state while a bool parameter is set, and back when it is not.</summary>
    public AnimatorLayer Switch(
        string parameter,
        AnimatorState off,
        AnimatorState on,
        float fade = DefaultFade
    ) =>
        When(off, on, () => _animator.GetBool(parameter), fade)
            .When(on, off, () => !_animator.GetBool(parameter), fade);

    /// <summary>Changes state on a trigger, and uses it up. Without a <paramref name="from"/>, from any state.</summary>
    public AnimatorLayer OnTrigger(
        AnimatorState? from,
        AnimatorState to,
        string trigger,
        float fade = DefaultFade
    )
    {
        _transitions.Add(new Transition(from, to, () => _animator.TakeTrigger(trigger), fade));
        return this;
    }

    /// <summary>Changes state once the first has played through.</summary>
    public AnimatorLayer AtEnd(AnimatorState from, AnimatorState to, float fade = DefaultFade) =>
        When(from, to, () => from.Time >= from.Length, fade);

    internal void Play(string name, float fade)
    {
        if (_states.Find(state => state.Name == name) is { } found)
        {
            Enter(found, fade);
        }
    }

    internal void Reset()
    {
        if (_states.Count > 0)
        {
            Enter(_states[0], fade: 0f);
        }
    }

    internal void Advance(float seconds)
    {
        TakeFirstOpenTransition();
        CrossFade(seconds);

        foreach (var state in _states)
        {
            if (state == Current || state.Weight > 0f)
            {
                state.Advance(seconds, raisesEvents: state == Current && Weight > 0f);
            }
        }
    }

    internal void Apply(Pose pose, float seconds)
    {
        if (Weight <= 0f)
        {
            return;
        }

        foreach (var state in _states)
        {
            if (state.Weight > 0f)
            {
                pose.Blend(state, state.Weight * Weight, seconds);
            }
        }

        pose.EndLayer();
    }

    private AnimatorState Add(AnimatorState state)
    {
        _states.Add(state);
        if (Current is null)
        {
            Reset();
        }

        return state;
    }

    private void TakeFirstOpenTransition()
    {
        foreach (var transition in _transitions)
        {
            if ((transition.From is null || transition.From == Current) && transition.TryOpen())
            {
                Enter(transition.To, transition.Fade);
                return;
            }
        }
    }

    private void Enter(AnimatorState state, float fade)
    {
        Current = state;
        _fade = fade;
        state.Time = 0f;
        CrossFade(0f);
    }

    /// <summary>The other states share what the current one has not gained yet, so an interrupted fade does not jump.</summary>
    private void CrossFade(float seconds)
    {
        if (Current is not { Weight: < 1f } current)
        {
            return;
        }

        var weight = _fade > 0f ? MathF.Min(current.Weight + seconds / _fade, 1f) : 1f;
        var othersKeep = (1f - weight) / (1f - current.Weight);
        foreach (var state in _states)
        {
            state.Weight = state == current ? weight : state.Weight * othersKeep;
        }
    }

    private readonly record struct Transition(
        AnimatorState? From,
        AnimatorState To,
        Func<bool> TryOpen,
        float Fade
    );
}
