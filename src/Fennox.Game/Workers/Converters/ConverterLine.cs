using System.Collections;
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>One belt of a converter: carries pieces from the input, past its converting points, to the output.</summary>
public sealed class ConverterLine : Component
{
    private const string CuttingParameter = "cutting";
    private const float LandingJumpHeight = 1.5f;

    // A dedicated line is slow but carries several pieces at once.
    private const float DedicatedSlowdown = 8f;
    private const float DedicatedSecondsBetweenPieces = 1.5f;

    [Authored]
    internal ConvertingPoint[] _convertingPoints = [];

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal List<Animator> _bladeAnimators = [];

    /// <summary>One for each converting point.</summary>
    [Authored]
    internal SceneObject[] _converterSections = [];

    /// <summary>The one type that a dedicated line takes.</summary>
    [Authored]
    internal ChoppableResourceType? _typeToConvert;

    /// <summary>The id of the effect played where a piece changes.</summary>
    [Authored]
    internal string _changeParticle = "";

    [Authored]
    internal ParticleEmitter? _particle;

    [Authored]
    internal SoundSource _audio = null!;

    [Authored]
    internal Transform _startPoint = null!;

    [Authored]
    internal Transform _endPoint = null!;

    [Authored]
    internal int _degreesToRotateResource;

    [Authored]
    internal bool _convertsAlltypes;

    [Authored]
    internal Converter _converter = null!;

    [Authored]
    internal bool _unlocked;

    /// <summary>The seconds of the jump onto the belt.</summary>
    private float _moveTime;

    public ChoppableResourceType? TypeToConvert => _typeToConvert;

    public bool CanConvertAllTypes => _convertsAlltypes;

    public bool Unlocked
    {
        get => _unlocked;
        set => _unlocked = value;
    }

    public Converter_Receiver Receiver { get; set; } = null!;

    public Converter_Giver Giver { get; set; } = null!;

    public void Initialize(Converter_Giver giver, Converter_Receiver receiver, float moveTime)
    {
        Giver = giver;
        Receiver = receiver;
        _moveTime = moveTime;
    }

    /// <summary>Starts one more converting routine; the line starts its first by itself.</summary>
    public void BeginConverting() => StartRoutine(KeepConverting());

    /// <summary>Shows the sections that an upgrade level has reached. The first is always there.</summary>
    public void Upgrade(int upgradeIndex)
    {
        for (var section = 1; section < _convertingPoints.Length; section++)
        {
            _converterSections[section].SetActive(section < upgradeIndex);
        }
    }

    /// <summary>Raises a piece's state by one, up to the last.</summary>
    public void ConvertResource(ChoppableResourceAnimated resource)
    {
        _particle?.Play();
        PlayableManager.PlayAtPosition(_changeParticle, resource.Transform.Position);

        var nextState = Math.Min((int)resource.State + 1, (int)ChoppableResourceState.FourthState);
        resource.Initialize(resource.Type, (ChoppableResourceState)nextState);
    }

    /// <summary>Sends a piece on its way to the output.</summary>
    public Tween ProcessResource(ChoppableResourceAnimated resource, float convertingTime)
    {
        // The piece may still be flying into the input.
        resource.AnimationHandler.CancelAnimation(false);

        var piece = resource.Transform;
        var body = resource.SceneObject.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        piece.TweenRotate(new Vector3(0f, _degreesToRotateResource, 0f), _moveTime).WithEase(Ease.Linear);

        return new Sequence(resource)
            .Append(
                piece
                    .TweenJump(_startPoint.Position, LandingJumpHeight, jumps: 1, _moveTime)
                    .WithEase(Ease.Linear)
            )
            .Append(piece.TweenMove(_endPoint.Position, convertingTime).WithEase(Ease.Linear))
            .OnComplete(() =>
            {
                body.RemoveComponent();
                GlobalEvents.BaseEvents.PublishResourceConverted();
                Giver.ReceiveResource(resource);
            });
    }

    /// <summary>Whether the input holds anything, which is also when the blades run.</summary>
    public bool NormalStackHasObject()
    {
        var hasWork = Receiver.HasObject;
        _animator.SetBool(CuttingParameter, hasWork);
        foreach (var blade in _bladeAnimators)
        {
            blade.SetBool(CuttingParameter, hasWork);
        }

        return hasWork;
    }

    public bool IsInteractableReceiver() => Receiver.HasSpaceOnStack;

    public bool IsInteractableGiver() => Giver.HasObject;

    protected override void OnEnable() => ConverterManager.Instance.RegisterConverter(this);

    protected override void OnStart()
    {
        foreach (var point in _convertingPoints)
        {
            point.OnResourceTriggered += ConvertResource;
        }

        BeginConverting();
    }

    protected override void OnDisable() => ConverterManager.Instance.UnregisterConverter(this);

    private IEnumerator KeepConverting()
    {
        var untilLoaded = Wait.Until(NormalStackHasObject);
        while (true)
        {
            yield return untilLoaded;

            var piece = _convertsAlltypes
                ? Receiver.GetResource()
                : Receiver.GetResourceOfType(_typeToConvert!);
            if (piece is not null)
            {
                yield return Convert(piece);
            }

            if (!Receiver.HasObject)
            {
                _audio.Stop();
            }
        }
    }

    /// <summary>Starts a piece and lasts until the line is ready for the next.</summary>
    private IEnumerator Convert(ChoppableResourceAnimated piece)
    {
        if (!_audio.IsPlaying)
        {
            _audio.Play();
        }

        if (_convertsAlltypes)
        {
            yield return ProcessResource(piece, _converter.ConvertSpeed);
            yield break;
        }

        ProcessResource(piece, _converter.ConvertSpeed * DedicatedSlowdown);
        yield return Wait.Seconds(DedicatedSecondsBetweenPieces);
    }
}
