/*
 * Maps animation trigger ids to wired responses and raises the one asked for. Waking turns the
 * authored pairs into a dictionary, and TriggerEvent reads only that, so later edits to the array
 * change nothing. An id without a pair raises nothing, and shows up only in the log when logging
 * is on.
 */
using System.Globalization;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Turns the marked moments of animations into wired calls.</summary>
public sealed class AnimationEventsChannel : Component
{
    private const string SUCCESS_STRING_FORMAT = "<color=green>Invoking Trigger Succeeded {0}</color>";
    private const string FAIL_STRING_FORMAT = "<color=red>Invoking Trigger Failed  {0}</color>";

    [Authored]
    internal bool _logEvents;

    [Authored]
    internal AnimationTriggerData[] _triggers = [];

    private Dictionary<AnimationTriggerId, SceneEvent> _registeredTriggers = [];

    public void TriggerEvent(AnimationTriggerId triggerId)
    {
        var isKnown = _registeredTriggers.TryGetValue(triggerId, out var response);
        if (_logEvents)
        {
            var format = isKnown ? SUCCESS_STRING_FORMAT : FAIL_STRING_FORMAT;
            VelmorLogger.LogMessage(
                string.Format(CultureInfo.InvariantCulture, format, triggerId.Name),
                triggerId
            );
        }

        response?.Raise();
    }

    /// <summary>
    /// ToDictionary throws when two entries share a trigger id or when an id is null.
    /// </summary>
    protected override void OnWake() =>
        _registeredTriggers = _triggers.ToDictionary(
            trigger => trigger.TriggerId,
            trigger => trigger.Response
        );

    public sealed record AnimationTriggerData(AnimationTriggerId TriggerId, SceneEvent Response);
}
