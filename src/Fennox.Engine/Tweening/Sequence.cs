namespace Fennox.Engine.Tweening;

/// <summary>Plays tweens, pauses and callbacks on one time line, as one tween.</summary>
/// <remarks>Give a tween its delay and loops before adding it; from then on only the sequence controls it.</remarks>
public sealed class Sequence : Tween
{
    private readonly List<Part> _parts = [];
    private double _end;
    private double _lastAppendTime;
    private double _position;

    /// <param name="target">What the sequence dies with and can be killed by.</param>
    public Sequence(object? target = null)
        : base(target, 0f, Ease.Linear) { }

    /// <summary>A sequence also dies once everything that it animates is gone.</summary>
    internal override bool HasLostTarget => base.HasLostTarget || HasLostEveryPart();

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendTime = _end;
        return Add(_end, tween);
    }

    /// <summary>Adds a tween that begins together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Add(_lastAppendTime, tween);

    public Sequence Insert(float time, Tween tween) => Add(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendTime = _end;
        ExtendTo(_end + seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0f, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Tweens.After(0f, callback));

    internal override void Discard()
    {
        base.Discard();
        foreach (var part in _parts)
        {
            part.Tween.Discard();
        }
    }

    private protected override void Apply(float progress, int loop)
    {
        var position = Math.Clamp(progress, 0f, 1f) * _end;
        var isForwards = position >= _position;
        var run = Run;
        _position = position;

        // Where parts share a value, the one nearest the new position must write last.
        for (var i = 0; i < _parts.Count && IsStillIn(run); i++)
        {
            var (start, tween) = _parts[isForwards ? i : _parts.Count - 1 - i];
            if (tween.IsActive)
            {
                tween.Seek(position - start);
            }
        }
    }

    private protected override void EndLoop(int loop)
    {
        var run = Run;
        Apply(IsBackwards(loop) ? 0f : 1f, loop);

        if (LoopMode != LoopMode.Yoyo && IsStillIn(run))
        {
            ReturnToStart();
        }
    }

    private protected override void ReturnToStart()
    {
        _position = 0;
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Tween.Reset();
        }
    }

    private Sequence Add(double start, Tween tween)
    {
        tween.Nest();

        var index = _parts.Count;
        while (index > 0 && _parts[index - 1].BeginsAt > start + tween.Delay)
        {
            index--;
        }

        _parts.Insert(index, new Part(start, tween));
        ExtendTo(start + tween.TotalDuration);
        return this;
    }

    private void ExtendTo(double time)
    {
        _end = Math.Max(_end, time);
        Duration = (float)_end;
    }

    private bool HasLostEveryPart()
    {
        var hasLostOne = false;
        foreach (var (_, tween) in _parts)
        {
            if (tween.HasLostTarget)
            {
                hasLostOne = true;
            }
            else if (tween.Target is not null || tween is Sequence)
            {
                return false;
            }
        }

        return hasLostOne;
    }

    private readonly record struct Part(double Start, Tween Tween)
    {
        public double BeginsAt => Start + Tween.Delay;
    }
}
