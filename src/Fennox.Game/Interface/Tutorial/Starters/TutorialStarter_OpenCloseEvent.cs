/*
 * Subscribes to either the open or the close event of one panel, as _type says. The override of
 * StartTutorial drops the subscription before the base class activates the group, so later
 * openings or closings do not start it again.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Starts its group the first time a panel opens, or closes.</summary>
public sealed class TutorialStarter_OpenCloseEvent : TutorialStarterBase
{
    [Authored]
    internal OpenCloseEventSO _openCloseEventSO = null!;

    [Authored]
    internal ListenType _type;

    public enum ListenType
    {
        Open = 0,
        Close = 1,
    }

    public override void StartTutorial()
    {
        StopListening();
        base.StartTutorial();
    }

    protected override void OnWake()
    {
        if (_type == ListenType.Open)
        {
            _openCloseEventSO.OnOpen += StartTutorial;
        }
        else
        {
            _openCloseEventSO.OnClose += StartTutorial;
        }
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Removes both handlers without looking at _type, as removing the one that was never added
    /// does nothing.
    /// </summary>
    private void StopListening()
    {
        _openCloseEventSO.OnOpen -= StartTutorial;
        _openCloseEventSO.OnClose -= StartTutorial;
    }
}
