using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Durability;

/// <summary>Follows one player's books through kills and level switches, and fails when they do not add up.</summary>
internal sealed class Audit
{
    private const float MostSecondsLost = 2f;

    /// <summary>Every frame that has not been lost to a kill, on one time line.</summary>
    private readonly List<(float Seconds, Books Books)> _history = [];

    private float _killedAt;
    private bool _wasSwitching;

    /// <summary>Checks a run against the ones before it, and answers how many seconds of progress it started without.</summary>
    public float Follow(List<FrameReport> run)
    {
        if (run.Find(frame => frame.Books is not null) is not { Books: { } first } arrival)
        {
            return 0f;
        }

        var lost = _history.Count > 0 ? RollBackTo(first) : 0f;
        var offset = (_history.Count > 0 ? _history[^1].Seconds : 0f) - arrival.Seconds;
        foreach (var frame in run.Where(frame => frame.Books is not null))
        {
            Append(frame.Seconds + offset, frame.Books!);
        }

        _killedAt = run[^1].Seconds + offset;
        _wasSwitching = run[^1].Books is null;
        return lost;
    }

    private float RollBackTo(Books found)
    {
        // A switch may have been saved before the new level could be read.
        var hasArrived = _wasSwitching && found.Level != _history[^1].Books.Level;
        var index = hasArrived ? _history.Count - 1 : _history.FindLastIndex(frame => frame.Books == found);
        var lost = index + 1 < _history.Count ? _killedAt - _history[index + 1].Seconds : 0f;
        if (index < 0 || lost > MostSecondsLost)
        {
            var age = index < 0 ? "never were so" : $"are {lost:F1} s old";
            throw new PlaytestFailure($"the books {age}:\n  found {found}\n  left  {_history[^1].Books}");
        }

        _history.RemoveRange(index + 1, _history.Count - index - 1);
        return lost;
    }

    private void Append(float seconds, Books books)
    {
        if (_history is [.., (_, var before)] && FindFault(before, books) is { } fault)
        {
            throw new PlaytestFailure($"{fault}:\n  before {before}\n  after  {books}");
        }

        _history.Add((seconds, books));
    }

    private string? FindFault(Books before, Books now)
    {
        if (now.Level == before.Level)
        {
            return now.FindTornPurchase(before);
        }

        if (now.Everywhere != before.Everywhere)
        {
            return "the journey changed what the player owns";
        }

        var left = _history.FindLast(frame => frame.Books.Level == now.Level).Books;
        return left is null || left.Here == now.Here ? null : $"the level was left with {left.Here}";
    }
}
