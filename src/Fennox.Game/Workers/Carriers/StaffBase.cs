using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;
using VelmorGames.CombatSystem;

namespace Fennox.Workers;

/// <summary>Someone who carries a stack of pieces. Carriers never fetch: the places they stand in hand over and take.</summary>
public abstract partial class StaffBase : Component
{
    private const float PoseBlendSeconds = 0.3f;

    [Authored]
    internal int _priority;

    [Authored]
    internal CanPickStateFlags _canPick;

    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal SceneObject _visualObject = null!;

    [Authored]
    internal Animator _animator = null!;

    /// <summary>The animation layer of the carrying pose; negative when there is none.</summary>
    [Authored]
    internal int _carryLayerIndex = -1;

    [Authored]
    internal ChoppableResourceStack_Single _stack = null!;

    private Tween? _poseBlend;

    /// <summary>Of several carriers in one place, the highest is served first.</summary>
    public int Priority => _priority;

    public CanPickStateFlags CanPick => _canPick;

    public SceneObject VisualObject => _visualObject;

    public Animator Animator
    {
        get => _animator;
        set => _animator = value;
    }

    public ChoppableResourceStack_Single Stack => _stack;

    private bool HasCarryLayer => _carryLayerIndex >= 0;

    public bool HasObject() => _stack.HasObject();

    public bool HasSpaceOnStack() =>
        _stack.ObjectCount() < _unit.GetStat<int>(UnitStatType.StackCapacity)?.Value;

    /// <summary>Takes a piece whatever the capacity; ask <see cref="HasSpaceOnStack"/> first.</summary>
    public void ReceiveObject(ChoppableResourceAnimated resource) => _stack.ReceiveObject(resource);

    public ChoppableResourceAnimated? GetObject() => _stack.GetObject();

    /// <summary>Takes the piece at a position counted from the bottom; none for the -1 of a failed search.</summary>
    public ChoppableResourceAnimated? GetObject(int index) =>
        index >= 0 && HasObject() ? _stack.GetObject(index) : null;

    public void SetPickFlags(CanPickStateFlags canPick) => _canPick = canPick;

    /// <summary>Returns everything carried to the pool.</summary>
    public void ClearStack()
    {
        _stack.ReturnAllToPool();
        ShowPoseAtOnce();
    }

    protected override void OnEnable() => ShowPoseAtOnce();

    protected override void OnStart()
    {
        _stack.ObjectReceiveBegan += RaiseUpHands;
        _stack.OnGiveObject += RaiseDownHands;
    }

    protected override void OnDestroy()
    {
        _stack.ObjectReceiveBegan -= RaiseUpHands;
        _stack.OnGiveObject -= RaiseDownHands;
    }

    private void RaiseUpHands(ChoppableResourceAnimated item) => BlendPose(1f);

    private void RaiseDownHands(ChoppableResourceAnimated item)
    {
        if (!HasObject())
        {
            BlendPose(0f);
        }
    }

    private void BlendPose(float weight)
    {
        _poseBlend?.Kill();
        if (HasCarryLayer && _animator.GetLayerWeight(_carryLayerIndex) != weight)
        {
            _poseBlend = _animator.TweenLayerWeight(_carryLayerIndex, weight, PoseBlendSeconds);
        }
    }

    private void ShowPoseAtOnce()
    {
        _poseBlend?.Kill();
        if (HasCarryLayer)
        {
            _animator.SetLayerWeight(_carryLayerIndex, HasObject() ? 1f : 0f);
        }
    }
}
