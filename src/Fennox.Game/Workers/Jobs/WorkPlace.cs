using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A place that trades pieces with the carriers standing in it, and is a job on the board while enabled.</summary>
public abstract class WorkPlace : Component, IAssistantJob
{
    [Authored]
    internal AssistantJobData _assistantJobData = null!;

    private readonly List<StaffBase> _enteredStaffs = [];
    private readonly List<StaffBase> _currentAssistants = [];

    public AssistantJobData Data => _assistantJobData;

    public Transform AssistantPoint => _assistantJobData.AssistantPoint;

    public bool HasStaffInside => _enteredStaffs.Count > 0;

    public void RegisterJob() => AssistantManager.Instance.RegisterJob(this);

    public void UnregisterJob() => AssistantManager.Instance.UnregisterJob(this);

    public void RegisterAssistant(StaffBase staff) => staff.TryAdd(_currentAssistants);

    public void UnregisterAssistant(StaffBase staff) => _currentAssistants.Remove(staff);

    public bool IsAvailable(StaffBase staff) => SceneObject.IsActive && HasRoomFor(staff) && CanServe(staff);

    /// <summary>For the place's trigger to call; anything but a carrier is ignored.</summary>
    public void StaffEntered(SceneObject visitor)
    {
        if (visitor.TryGet<StaffBase>(out var staff))
        {
            staff.TryAdd(_enteredStaffs);
            OnStaffEntered(staff);
        }
    }

    /// <inheritdoc cref="StaffEntered"/>
    public void StaffExited(SceneObject visitor)
    {
        if (visitor.TryGet<StaffBase>(out var staff))
        {
            _enteredStaffs.Remove(staff);
            OnStaffExited(staff);
        }
    }

    protected override void OnEnable() => RegisterJob();

    protected override void OnDisable() => UnregisterJob();

    /// <summary>Whether sending this carrier here is of use right now.</summary>
    protected abstract bool CanServe(StaffBase staff);

    protected virtual void OnStaffEntered(StaffBase staff) { }

    protected virtual void OnStaffExited(StaffBase staff) { }

    /// <summary>The carrier inside with the highest priority that meets the condition; of equals, the first to come.</summary>
    protected StaffBase? ChooseStaff(Func<StaffBase, bool> condition)
    {
        DropInactiveStaff();
        return _enteredStaffs.ChooseBest(
            condition,
            static (candidate, best) => candidate.Priority > best.Priority
        );
    }

    /// <summary>Forgets the carriers that were hidden while inside, whose exit no trigger reports.</summary>
    /// <returns>Whether there were any.</returns>
    protected bool DropInactiveStaff() =>
        _enteredStaffs.RemoveAll(static staff => !staff.SceneObject.IsActive) > 0;

    private bool HasRoomFor(StaffBase staff) =>
        Data.MaxAssistant < 0
        || _currentAssistants.Count < Data.MaxAssistant
        || _currentAssistants.Contains(staff);
}
