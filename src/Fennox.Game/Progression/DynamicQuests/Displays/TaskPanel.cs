/*
 * Shows one task at a time, driven by the TaskController events. TaskStarted binds a task and
 * opens the banner, and the task's own ProgressChanged redraws it. Reaching the goal plays the
 * effects and hides the banner, but payment waits for TaskCompleted. Claim pays whichever task
 * that event brings, while Deinitialize lets go only of the one on show.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using VelmorGames.InGameRewards;

namespace Fennox.Progression;

/// <summary>The banner that shows the latest task, and pays its rewards when it completes.</summary>
/// <remarks>It sits on an always-active object above the one that it shows.</remarks>
public sealed class TaskPanel : Component, IResourceOfferHolder
{
    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal Label _descriptionText = null!;

    [Authored]
    internal Label _completeText = null!;

    [Authored]
    internal SceneObject _iconParent = null!;

    [Authored]
    internal Button _previewButton = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal string _completeAudio = "";

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal Color _progressColor = Color.White;

    [Authored]
    internal Slider _filler = null!;

    [Authored]
    internal Image _fillImage = null!;

    [Authored]
    internal Color _filledColor = Color.White;

    [Authored]
    internal UIFXController? _fillAnimation;

    [Authored]
    internal StarScatterEffect? _starScatterEffect;

    private TaskData? _taskData;

    // Rewards are announced on the reward channel instead.
    event Action<Price>? IResourceOfferHolder.OnOfferGiven
    {
        add { }
        remove { }
    }

    public IResourceOfferHolder? Reference => _taskData;

    public void Preview() => _taskData?.PreviewAction?.Invoke();

    protected override void OnWake()
    {
        TaskController.TaskStarted += Initialize;
        // Handlers run in the order they were added, so rewards are paid while Reference still
        // returns the finished task.
        TaskController.TaskCompleted += Claim;
        TaskController.TaskCompleted += Deinitialize;
        _previewButton.Clicked.AddListener(Preview);
    }

    protected override void OnDestroy()
    {
        TaskController.TaskStarted -= Initialize;
        TaskController.TaskCompleted -= Claim;
        TaskController.TaskCompleted -= Deinitialize;
        _previewButton.Clicked.RemoveListener(Preview);
        // The task may outlive the panel and must not go on calling it.
        Follow(null);
    }

    private void Initialize(TaskData task)
    {
        Follow(task);
        _iconParent.SetActive(task.Icon is not null);
        _icon.Sprite = task.Icon;
        _descriptionText.Text = task.Description;
        _completeText.Text = task.Rewards is null ? "Complete!" : "Claim!";

        // Opened before the first redraw, because UpdateProgress hides the panel again if the task
        // starts at its goal.
        _panel.SetActive(true);
        UpdateProgress();
    }

    private void Deinitialize(TaskData task)
    {
        // When a newer task has taken over, the completion of an older one must not close its
        // banner.
        if (task == _taskData)
        {
            Follow(null);
            _panel.SetActive(false);
        }
    }

    private void Follow(TaskData? task)
    {
        // The old task is released before the new one is bound, so a replaced task no longer
        // redraws the panel, and following the same task twice leaves one subscription. Null only
        // releases.
        _taskData?.ProgressChanged -= UpdateProgress;
        _taskData = task;
        _taskData?.ProgressChanged += UpdateProgress;
    }

    private void UpdateProgress()
    {
        if (_taskData is not { } task)
        {
            return;
        }

        _progressText.Text = $"{task.Progress} / {task.MaxProgress}";
        // Undoes the filled colour that an earlier finished task may have left; CheckComplete
        // comes last so that it can set that colour again.
        _fillImage.Color = _progressColor;
        // 7 of 20 fills 0.35; a maximum of 0 is treated as 1.
        _filler.Value = (float)task.Progress / Math.Max(task.MaxProgress, 1);
        CheckComplete(task.Progress >= task.MaxProgress);
    }

    /// <summary>
    /// Acts on each redraw at or past the goal, so another progress change there plays the effects
    /// again.
    /// </summary>
    private void CheckComplete(bool done)
    {
        if (!done)
        {
            return;
        }

        _fillImage.Color = _filledColor;
        _fillAnimation?.Animate();
        _starScatterEffect?.TriggerScatter();
        _panel.SetActive(false);
    }

    private void Claim(TaskData task)
    {
        // A task without rewards pays nothing but still plays the sound and publishes the claim.
        foreach (var reward in task.Rewards ?? [])
        {
            Pay(reward.Resource, reward.Amount);
        }

        if (_completeAudio.Length > 0)
        {
            AudioManager.Play(_completeAudio);
        }

        TaskController.PublishTaskClaimed();
    }

    private void Pay(Resource resource, int amount)
    {
        // XP goes through XPManager instead of the resource's own amount, and returns early so
        // that it is not announced on the reward channel.
        if (resource == XPManager.XpResource)
        {
            XPManager.AddXp(amount, publishOnRewardEventsChannel: false);
            return;
        }

        resource.IncreaseAmount(amount);
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(resource, amount, _descriptionText.Transform.Position)
        );
    }
}
