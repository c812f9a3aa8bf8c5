/*
 * Draws a fill bar, a rank name and a row of milestone images from the state of the
 * MetaController. UpdateRank runs at the start and on RankedUp: it sets the fill at once, locks
 * the milestones and puts the counter back to zero. UpdateProgress runs on ProgressUpdated: it
 * slides the fill to its new value and lights one more milestone.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Shows the meta rank and the way to the next, with a mark for each building unlocked on it.</summary>
public sealed class MetaRankProgressBar : Component
{
    private const float FillSeconds = 0.2f;
    private const float PunchSeconds = 0.5f;

    [Authored]
    internal MetaController _controller = null!;

    [Authored]
    internal Transform _rankNameParent = null!;

    [Authored]
    internal Image _fillerImage = null!;

    [Authored]
    internal Label _rankNameText = null!;

    [Authored]
    internal Color _lockedMilestoneColor = Color.White;

    [Authored]
    internal Color _unlockedMilestoneColor = Color.White;

    [Authored]
    internal Image[] _milestoneImages = [];

    /// <summary>The progress updates since the rank last changed or was loaded.</summary>
    private int _counter;
    private Tween? _fillTween;

    private float Fill => _controller.CurrentProgress.PortionOf(_controller.RankData.Amount);

    public void UpdateRank()
    {
        foreach (var milestone in _milestoneImages)
        {
            milestone.Color = _lockedMilestoneColor;
        }

        Punch(_rankNameParent);
        // A tween left running would go on moving the fill towards the old target, over the value
        // set next.
        _fillTween?.Kill();
        _fillerImage.Fill = Fill;
        _rankNameText.Text = _controller.RankData.RankName ?? "";
        _counter = 0;
    }

    public void UpdateProgress()
    {
        _fillTween?.Kill();
        _fillTween = _fillerImage.TweenFill(Fill, FillSeconds).WithEase(Ease.Linear);

        for (var i = 0; i < _milestoneImages.Length; i++)
        {
            // The counter rises after the loop, so the first update since a reset lights image 0
            // and the second lights images 0 and 1. Images already lit punch again. Once the
            // counter passes the last index, further updates change no colour.
            var isReached = i <= _counter;
            _milestoneImages[i].Color = isReached ? _unlockedMilestoneColor : _lockedMilestoneColor;
            if (isReached)
            {
                Punch(_milestoneImages[i].Transform);
            }
        }

        _counter++;
    }

    protected override void OnWake()
    {
        _controller.ProgressUpdated += UpdateProgress;
        _controller.RankedUp += UpdateRank;
    }

    protected override void OnStart() => UpdateRank();

    protected override void OnDestroy()
    {
        _controller.ProgressUpdated -= UpdateProgress;
        _controller.RankedUp -= UpdateRank;
    }

    private static void Punch(Transform target)
    {
        // A punch begun during another would settle on the swollen scale.
        target.KillTweens(complete: true);
        target.TweenPunchScale(Vector3.One, PunchSeconds, vibrato: 2, elasticity: 1f).WithEase(Ease.Linear);
    }
}
