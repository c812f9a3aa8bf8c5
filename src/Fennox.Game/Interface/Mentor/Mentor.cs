using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Queues the mentor's speeches and has the <see cref="MentorCanvas"/> show them one at a time.</summary>
public sealed class Mentor : Singleton<Mentor>
{
    [Authored]
    internal OpenCloseEventSO _mentorOpenCloseEventSO = null!;

    [Authored]
    internal OpenCloseEventSO _mentorForceOpenCloseEventSO = null!;

    [Authored]
    internal bool _isEnabled;

    private readonly Queue<MentorSpeechStat> _speechQueue = [];
    private MentorSpeechStat? _currentSpeech;

    public static event Action<MentorSpeechStat>? SpeechStarted;

    public static void RequestSpeech(MentorSpeechStat? speech, bool forceOpenUI)
    {
        if (TryEnqueue(speech))
        {
            Instance.StartSpeech(forceOpenUI);
        }
    }

    /// <summary>Queues the speech at once, so it may follow another before the delay is over.</summary>
    public static void RequestSpeech(MentorSpeechStat? speech, float delay, bool forceOpenUI)
    {
        if (TryEnqueue(speech))
        {
            Instance.StartSpeechDelay(delay, forceOpenUI);
        }
    }

    /// <summary>Goes on to the next speech, or closes the panel after the last.</summary>
    public static void FinishSpeech()
    {
        Instance._currentSpeech = null;
        Instance.StartSpeech(forceOpenUI: false);
    }

    public void StartSpeech(bool forceOpenUI)
    {
        if (_currentSpeech is not null)
        {
            return;
        }

        if (!_speechQueue.TryDequeue(out _currentSpeech))
        {
            _mentorOpenCloseEventSO.RaiseOnClose();
            return;
        }

        SpeechStarted?.Invoke(_currentSpeech);
        (forceOpenUI ? _mentorForceOpenCloseEventSO : _mentorOpenCloseEventSO).RaiseOnOpen();
    }

    public void StartSpeechDelay(float delay, bool forceOpenUI) =>
        this.InvokeDelayed(() => StartSpeech(forceOpenUI), delay);

    private static bool TryEnqueue(MentorSpeechStat? speech)
    {
        if (speech is not { Speeches.Count: > 0 } || !HasInstance || !Instance._isEnabled)
        {
            return false;
        }

        Instance._speechQueue.Enqueue(speech);
        return true;
    }
}
