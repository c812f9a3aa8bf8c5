using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Fades the screen to black and back, to cover a teleport or a change of view.</summary>
public sealed class Blindfold : Component
{
    [Authored]
    internal float _fadeIn;

    /// <summary>The seconds of full black. A caller may set it for one fade; it is put back afterwards.</summary>
    [Authored]
    internal FloatAsset _betweenDelay = null!;

    [Authored]
    internal float _fadeOut;

    [Authored]
    internal Image _image = null!;

    [Authored]
    internal BlindFoldGameEvent _blindFoldEvent = null!;

    private Sequence? _sequence;
    private float _defaultBetweenDelay;

    public void ActivateBlindfold()
    {
        TurnOnBlocker();
        _sequence?.Kill();
        _sequence = new Sequence(this)
            .Append(_image.TweenFade(1f, _fadeIn).OnComplete(RaiseBlindFoldEvent))
            .AppendInterval(_betweenDelay.Value)
            .Append(_image.TweenFade(0f, _fadeOut).OnStart(TurnOffBlocker));
    }

    public void TurnOnBlocker() => _image.BlocksPointer = true;

    public void TurnOffBlocker()
    {
        _image.BlocksPointer = false;
        _betweenDelay.Value = _defaultBetweenDelay;
    }

    public void RaiseBlindFoldEvent() => _blindFoldEvent.RaiseOnBlind();

    protected override void OnWake()
    {
        _defaultBetweenDelay = _betweenDelay.Value;
        _image.BlocksPointer = false;
        _blindFoldEvent.Raised += ActivateBlindfold;
    }

    protected override void OnDestroy()
    {
        _betweenDelay.Value = _defaultBetweenDelay;
        _blindFoldEvent.Raised -= ActivateBlindfold;
    }
}
