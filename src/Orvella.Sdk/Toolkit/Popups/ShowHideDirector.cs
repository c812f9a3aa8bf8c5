using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.UI.Popup;

/// <summary>Fades and scales a popup's parts in or out. An interrupted show or hide never calls back.</summary>
public sealed class ShowHideDirector : Component
{
    [Authored]
    internal List<OpacityGroup> _canvasGroupList = [];

    [Authored]
    internal List<TextureView> _rawImageList = [];

    [Authored]
    internal List<Image> _imageList = [];

    [Authored]
    internal List<Transform> _transforms = [];

    [Authored]
    internal float _duration;

    [Authored]
    internal Curve _curveForShow = null!;

    [Authored]
    internal Curve _curveForHide = null!;

    /// <summary>The hide curve gives the scale itself (1 to 0) rather than the progress (0 to 1).</summary>
    [Authored]
    internal bool _normalizedProgress;

    private Routine? _coDirecting;
    private bool _isSetToIsShown;

    /// <summary>The state last asked for, whether or not it has been reached.</summary>
    public bool IsShown { get; private set; }

    public void Init() => Apply(alpha: 0f, scale: 0f);

    public void SetDuration(float duration) => _duration = duration;

    public void Show(Action? doneCallback, bool isImmediately = false) =>
        Direct(show: true, doneCallback, isImmediately);

    public void Hide(Action? doneCallback, bool isImmediately = false) =>
        Direct(show: false, doneCallback, isImmediately);

    private void Direct(bool show, Action? doneCallback, bool isImmediately)
    {
        if (_isSetToIsShown && IsShown == show)
        {
            return;
        }

        _isSetToIsShown = true;
        IsShown = show;
        this.ReleaseCoroutine(ref _coDirecting);

        // Without a routine, so that a callback that asks for the other state keeps the handle of its own.
        if (isImmediately || _duration <= 0f)
        {
            Finish(doneCallback);
            return;
        }

        _coDirecting = StartRoutine(Co_Directing(doneCallback));
    }

    private IEnumerator Co_Directing(Action? doneCallback)
    {
        var curve = IsShown ? _curveForShow : _curveForHide;
        for (var time = 0f; time < _duration; time += Clock.DeltaTime)
        {
            var progress = time / _duration;
            Pose(progress, curve.Evaluate(progress));
            yield return null;
        }

        _coDirecting = null;
        Finish(doneCallback);
    }

    private void Finish(Action? doneCallback)
    {
        Pose(progress: 1f, curveValue: 1f);
        doneCallback?.Invoke();
    }

    private void Pose(float progress, float curveValue) =>
        Apply(
            IsShown ? progress : 1f - progress,
            IsShown || _normalizedProgress ? curveValue : 1f - curveValue
        );

    private void Apply(float alpha, float scale)
    {
        foreach (var group in _canvasGroupList)
        {
            group.Alpha = alpha;
        }

        foreach (var view in _rawImageList)
        {
            view.SetAlpha(alpha);
        }

        foreach (var image in _imageList)
        {
            image.SetAlpha(alpha);
        }

        foreach (var part in _transforms)
        {
            part.LocalScale = new Vector3(scale);
        }
    }
}
