using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Keeps an assistant busy: delivering while it carries something, fetching while it does not.</summary>
public sealed class AssistantBehaviour : Component
{
    private const string NowhereToDeliver = "<color=black>Boss! There is no</color> Parking";
    private const string NothingToFetch = "<color=black>Boss! We need more</color> Resources";

    [Authored]
    internal CharacterControllerDestinationBase _destinationController = null!;

    [Authored]
    internal StaffBase _staff = null!;

    [Authored]
    internal SceneObject _bubbleObject = null!;

    [Authored]
    internal Label _bubbleText = null!;

    /// <summary>After this many seconds the assistant starts over from idle, which frees it should it be stuck.</summary>
    [Authored]
    internal float _maxStateDuration = 10f;

    private readonly Wait _changeStateDelay = Wait.Seconds(0.5f);
    private IAdvancedStateMachine? _stateMachine;
    private Vector3 _idlePoint;
    private IntervalTimer _stateTimer;

    public event Action<IAssistantJob?>? BestJobChanged;

    /// <summary>Raised with true when the job is lost, and with false when one is taken.</summary>
    public event Action<bool>? JobInterrupted;

    public StaffBase Staff => _staff;

    /// <summary>The job held, if any.</summary>
    public IAssistantJob? BestJob
    {
        get;
        private set
        {
            if (field == value)
            {
                return;
            }

            field?.UnregisterAssistant(_staff);
            field = value;
            value?.RegisterAssistant(_staff);
            BestJobChanged?.Invoke(value);
            JobInterrupted?.Invoke(value is null);
        }
    }

    public void GoToIdlePoint() => _destinationController.SetDestination(_idlePoint);

    public void GoToJobPoint() =>
        _destinationController.SetDestination(BestJob?.Data.AssistantPoint.Position ?? _idlePoint);

    public void ToggleBubbleObject(bool active)
    {
        if (active && !_bubbleObject.IsActiveSelf)
        {
            _bubbleText.Text = _staff.HasObject() ? NowhereToDeliver : NothingToFetch;
        }

        _bubbleObject.SetActive(active);
    }

    /// <summary>Goes back to idle after a short pause, in which the last piece lands.</summary>
    public void ChangeStateDelay()
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(EnterIdleSoon());
        }
    }

    public void CheckIfJobInterrupted()
    {
        if (BestJob?.IsAvailable(_staff) == false)
        {
            BestJob = null;
        }
    }

    protected override void OnEnable() => _stateMachine?.EnterState<Assistant_IdleState>();

    protected override void OnStart()
    {
        _idlePoint = Transform.Position;
        _stateMachine = new Assistant_StateMachine(this);
        _stateMachine.Initialize(null);
        _stateMachine.Enter();
    }

    protected override void OnFrame()
    {
        _stateMachine!.Update();
        CheckIfJobInterrupted();
        BestJob ??= AssistantManager.Instance.GetBestJob(
            _staff,
            _staff.HasObject() ? JobType.Give : JobType.Receive
        );

        if (_stateTimer.Tick(_maxStateDuration))
        {
            ChangeStateDelay();
        }
    }

    // An assistant that has left must not keep others out of a job with a limit.
    protected override void OnDisable() => BestJob = null;

    private IEnumerator EnterIdleSoon()
    {
        yield return _changeStateDelay;
        _stateTimer.Reset();
        _stateMachine!.EnterState<Assistant_IdleState>();
    }
}
