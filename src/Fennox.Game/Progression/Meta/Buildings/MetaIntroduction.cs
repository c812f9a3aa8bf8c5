/*
 * Plays the mentor's explanation once per save: OnWake subscribes to the open event only while the
 * saved flag is unset, and the first opening ends the subscription, requests the speech and sets
 * the flag.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Has the mentor explain the meta map the first time that it is opened.</summary>
public sealed class MetaIntroduction : Component
{
    private const string IntroducedKey = "meta_introduced";

    [Authored]
    internal MentorSpeechStat _speech = null!;

    [Authored]
    internal OpenCloseEventSO _metaOpenCloseEventSO = null!;

    protected override void OnWake()
    {
        if (!SaveManager.Download<bool>(IntroducedKey, SaveManager.GlobalDatabase))
        {
            _metaOpenCloseEventSO.OnOpen += Introduce;
        }
    }

    /// <summary>
    /// Needs no check, since removing a handler that isn't attached does nothing.
    /// </summary>
    protected override void OnDestroy() => _metaOpenCloseEventSO.OnOpen -= Introduce;

    private void Introduce()
    {
        _metaOpenCloseEventSO.OnOpen -= Introduce;
        Mentor.RequestSpeech(_speech, forceOpenUI: false);
        SaveManager.Upload(IntroducedKey, true, SaveManager.GlobalDatabase);
    }
}
