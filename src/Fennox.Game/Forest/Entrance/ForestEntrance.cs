/*
 * Moves logs between the vacuum, a pile and the staff who stand at the depot. Each log that the
 * vacuum reports adds a pooled one to the pile, and a visiting carrier's stack is emptied onto it.
 * In the other direction, a timer hands out one log at a time while staff are inside. The tutorial
 * refill uses the same path as the vacuum.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Forest;

/// <summary>The depot at the forest's entrance: the vacuum fills its pile, and carriers fetch from it.</summary>
public sealed class ForestEntrance : WorkPlace
{
    private const int TutorialRefillThreshold = 14;
    private const int TutorialRefillAmount = 30;

    [Authored]
    internal ChoppableResourceState _stateToSpawn;

    [Authored]
    internal ChoppableResourceStack_Multi _stack = null!;

    [Authored]
    internal float _giveInterval;

    [Authored]
    internal Vector3 _rotationAngle;

    private Vacuumer? _vacuumer;
    private IntervalTimer _giveTimer;

    public ChoppableResourceStack_Multi Stack => _stack;
    public bool HasObject => _stack.HasObject();

    /// <summary>Puts a new log of the sucked log's type on the pile.</summary>
    public void ReceiveObject(ChoppableResource suckedResource) => AddLog(suckedResource.Type);

    /// <summary>Empties a carrier's whole stack onto the pile, whatever it holds.</summary>
    public void PlayerDetected(SceneObject visitor)
    {
        if (!visitor.TryGet<StaffBase>(out var staff))
        {
            return;
        }

        // The count is read once, before the loop, so taking logs off the stack does not cut the
        // run short.
        for (var left = staff.Stack.ObjectCount(); left > 0; left--)
        {
            _stack.ReceiveObject(staff.GetObject());
        }
    }

    /// <summary>Tops up a nearly empty pile, so that the tutorial cannot run out of logs.</summary>
    public void TutorialHelperAutoSpawner()
    {
        // A pile of 14 still gets 30 more and ends at 44, while one of 15 is left alone.
        if (_stack.ObjectCount() > TutorialRefillThreshold)
        {
            return;
        }

        for (var i = 0; i < TutorialRefillAmount; i++)
        {
            AddLog(ForestManager.Instance.ChoppableResources[0].Type);
        }
    }

    protected override void OnWake()
    {
        _vacuumer = ForestManager.Tractor.Vacuumer;
        _vacuumer.SuckedResource += ReceiveObject;
    }

    protected override void OnFrame()
    {
        // The order matters: the timer is ticked only while somebody is inside.
        if (HasStaffInside && _giveTimer.Tick(_giveInterval))
        {
            GiveLog();
        }
    }

    /// <summary>
    /// The vacuum is still null if the depot never woke, hence the conditional access.
    /// </summary>
    protected override void OnDestroy() => _vacuumer?.SuckedResource -= ReceiveObject;

    protected override bool CanServe(StaffBase staff) => HasObject && staff.HasSpaceOnStack();

    protected override void OnStaffEntered(StaffBase staff) => (staff as Staff_Player)?.ToggleWarning();

    protected override void OnStaffExited(StaffBase staff) => (staff as Staff_Player)?.HideWarning();

    private void AddLog(ChoppableResourceType type)
    {
        var log = ChoppableResourceObjectPool.Get();

        // The type comes from the caller but the state from this depot, so the state of a sucked
        // log is not carried over.
        log.Initialize(type, _stateToSpawn);
        log.Transform.Place(_stack.Transform.Position, Quaternion.FromEuler(_rotationAngle));
        _stack.ReceiveObject(log);
    }

    private void GiveLog()
    {
        // The carrier is chosen before a log is taken, so no log leaves the pile without a
        // receiver.
        var carrier = ChooseStaff(static staff =>
            staff.HasSpaceOnStack() && staff.CanPick.CanPickFirstState()
        );
        if (carrier is not null && _stack.GetObject() is { } log)
        {
            carrier.ReceiveObject(log);
        }
    }
}
