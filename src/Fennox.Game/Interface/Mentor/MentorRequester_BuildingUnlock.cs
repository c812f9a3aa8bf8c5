/*
 * Listens for unlocked buildings from OnWake to OnDestroy, looks up the speech that belongs to the
 * building's type, and hands it to the mentor with a delay and a forced opening.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Has the mentor introduce a building shortly after it unlocks.</summary>
public sealed class MentorRequester_BuildingUnlock : MentorRequesterBase
{
    private const float DelaySeconds = 2f;

    [Authored]
    internal BuildingSpeech[] _speechBuildings = [];

    public void RequestSpeech(GlonalUnlockbleType type) =>
        Mentor.RequestSpeech(GetSpeech(type), DelaySeconds, forceOpenUI: true);

    /// <summary>
    /// The first matching entry wins. Without one the result is null, which Mentor declines to
    /// queue, so the building goes unremarked.
    /// </summary>
    public MentorSpeechStat? GetSpeech(GlonalUnlockbleType type) =>
        Array.Find(_speechBuildings, entry => entry.BuildingType == type)?.Speech;

    protected override void OnWake() => GlobalEvents.BaseEvents.BuildingUnlocked += RequestSpeech;

    protected override void OnDestroy() => GlobalEvents.BaseEvents.BuildingUnlocked -= RequestSpeech;

    public sealed record BuildingSpeech(GlonalUnlockbleType BuildingType, MentorSpeechStat Speech);
}
