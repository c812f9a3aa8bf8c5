using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Forest;

/// <summary>The depot at the forest's entrance: the vacuum fills its pile, and carriers fetch from it.</summary>
public sealed class ForestEntrance : Component, IAssistantJob
{
    private const int TutorialRefillThreshold = 14;
    private const int TutorialRefillAmount = 30;

    [Authored]
    internal ChoppableResourceState _stateToSpawn;

    [Authored]
    internal ChoppableResourceStack_Multi _stack = null!;

    [Authored]
    internal Transform _assistantPoint = null!;

    [Authored]
    internal float _giveInterval;

    [Authored]
    internal Vector3 _rotationAngle;

    [Authored]
    internal AssistantJobData _assistantJobData = null!;

    private readonly List<StaffBase> _enteredStaffs = [];
    private readonly List<StaffBase> _currentAssistants = [];
    private Vacuumer? _vacuumer;
    private float _giveTimer;

    public ChoppableResourceStack_Multi Stack => _stack;
    public Transform AssistantPoint => _assistantPoint;
    public AssistantJobData Data => _assistantJobData;
    public bool HasObject => _stack.HasObject();

    /// <summary>Puts a new log of the sucked log's type on the pile.</summary>
    public void ReceiveObject(ChoppableResource suckedResource) => AddLog(suckedResource.Type);

    public void StaffEntered(SceneObject visitor)
    {
        if (visitor.TryGet<StaffBase>(out var staff))
        {
            _enteredStaffs.Add(staff);
            (staff as Staff_Player)?.ToggleWarning();
        }
    }

    public void StaffExited(SceneObject visitor)
    {
        if (visitor.TryGet<StaffBase>(out var staff))
        {
            _enteredStaffs.Remove(staff);
            (staff as Staff_Player)?.HideWarning();
        }
    }

    /// <summary>Empties a carrier's whole stack onto the pile, whatever it holds.</summary>
    public void PlayerDetected(SceneObject visitor)
    {
        if (!visitor.TryGet<StaffBase>(out var staff))
        {
            return;
        }

        for (var left = staff.Stack.ObjectCount(); left > 0; left--)
        {
            _stack.ReceiveObject(staff.GetObject());
        }
    }

    /// <summary>Tops up a nearly empty pile, so that the tutorial cannot run out of logs.</summary>
    public void TutorialHelperAutoSpawner()
    {
        if (_stack.ObjectCount() > TutorialRefillThreshold)
        {
            return;
        }

        for (var i = 0; i < TutorialRefillAmount; i++)
        {
            AddLog(ForestManager.Instance.ChoppableResources[0].Type);
        }
    }

    public void RegisterJob() => AssistantManager.Instance.RegisterJob(this);

    public void UnregisterJob() => AssistantManager.Instance.UnregisterJob(this);

    public void RegisterAssistant(StaffBase staff) => staff.TryAdd(_currentAssistants);

    public void UnregisterAssistant(StaffBase staff) => _currentAssistants.Remove(staff);

    public bool IsAvailable(StaffBase staff) => HasObject && staff.HasSpaceOnStack() && HasRoomFor(staff);

    protected override void OnWake()
    {
        _vacuumer = ForestManager.Tractor.Vacuumer;
        _vacuumer.SuckedResource += ReceiveObject;
    }

    protected override void OnEnable() => RegisterJob();

    protected override void OnFrame()
    {
        if (_enteredStaffs.Count == 0)
        {
            return;
        }

        _giveTimer += Clock.DeltaTime;
        if (_giveTimer >= _giveInterval)
        {
            _giveTimer = 0f;
            GiveLog();
        }
    }

    protected override void OnDisable() => UnregisterJob();

    protected override void OnDestroy() => _vacuumer?.SuckedResource -= ReceiveObject;

    private bool HasRoomFor(StaffBase staff) =>
        Data.MaxAssistant < 0
        || _currentAssistants.Contains(staff)
        || _currentAssistants.Count < Data.MaxAssistant;

    private void AddLog(ChoppableResourceType type)
    {
        var log = ChoppableResourceObjectPool.Get();

        log.Initialize(type, _stateToSpawn);
        log.Transform.Place(_stack.Transform.Position, Quaternion.FromEuler(_rotationAngle));
        _stack.ReceiveObject(log);
    }

    private void GiveLog()
    {
        // A carrier that is hidden while inside never reports its exit.
        _enteredStaffs.RemoveAll(static staff => staff.IsGone() || !staff.SceneObject.IsActive);

        var carrier = _enteredStaffs.ChooseBest(
            static staff => staff.HasSpaceOnStack() && staff.CanPick.CanPickFirstState(),
            static (candidate, best) => candidate.Priority > best.Priority
        );

        if (carrier is not null && _stack.GetObject() is { } log)
        {
            carrier.ReceiveObject(log);
        }
    }
}
