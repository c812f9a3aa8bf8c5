/*
 * Raises the inherited counter on one of a panel's two events, chosen by _typeToListen when
 * listening starts.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Counts the openings or the closings of a panel.</summary>
public sealed class TutorialStep_OpenCloseEvent : TutorialStepCounterBase
{
    [Authored]
    internal OpenCloseEventSO _openCloseEventSO = null!;

    [Authored]
    internal OpenCloseEnum _typeToListen;

    public enum OpenCloseEnum
    {
        Open = 0,
        Close = 1,
    }

    protected override void StartListening()
    {
        if (_typeToListen == OpenCloseEnum.Open)
        {
            _openCloseEventSO.OnOpen += IncreaseCounter;
        }
        else
        {
            _openCloseEventSO.OnClose += IncreaseCounter;
        }
    }

    protected override void StopListening()
    {
        // Removing a handler that was never added does nothing, so both events are cleared without
        // asking which one StartListening chose.
        _openCloseEventSO.OnOpen -= IncreaseCounter;
        _openCloseEventSO.OnClose -= IncreaseCounter;
    }
}
