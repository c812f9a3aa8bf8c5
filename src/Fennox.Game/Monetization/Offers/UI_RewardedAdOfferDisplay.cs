/*
 * Presents one rewarded-video offer and reports its outcome to whoever asked for it. Callers reach
 * it as the IRewardedAdOfferDisplay service; Show stores their callbacks, fills in the card, model
 * and button, and then raises the open event. A video's success or failure, or a decline, runs the
 * matching callback and closes the panel. Cancelling the returned token closes it without running
 * any of them.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using VelmorGames.Monetization;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The panel that shows a pickup's reward and offers it for a video, one reward at a time.</summary>
public sealed class UI_RewardedAdOfferDisplay : UIPanel, IRewardedAdOfferDisplay
{
    [Authored]
    internal UI_RewardedAdButton _rvButton = null!;

    [Authored]
    internal SceneObject _timerBox = null!;

    [Authored]
    internal Label _timerText = null!;

    [Authored]
    internal Template _defaultVisualObject2D = null!;

    [Authored]
    internal Transform _visualObject2DParent = null!;

    [Authored]
    internal UI3DRenderer _visualObject3DRenderer = null!;

    private Action? _successCallback;
    private Action? _cancelCallback;
    private Action? _failCallback;
    /// <summary>
    /// Made once in OnWake and returned for each offer, so cancelling it closes whichever offer is
    /// showing at that moment.
    /// </summary>
    private OperationCancellationToken? _closePanelOperation;

    public OperationCancellationToken? Show(
        IRewardedAdDataHolder rewardInfo,
        Action? onSuccess,
        Action? onCancel,
        Action? onFail
    )
    {
        // A second request is refused before anything is stored, which leaves the showing offer's
        // callbacks and contents untouched.
        if (_panel.IsActiveSelf)
        {
            return null;
        }

        _successCallback = onSuccess;
        _cancelCallback = onCancel;
        _failCallback = onFail;

        // The contents are filled in before the open event, so listeners find the panel ready.
        DisplayRewardInfo(rewardInfo);
        OpenCloseEvent.RaiseOnOpen();
        return _closePanelOperation;
    }

    /// <summary>Declines the offer; the panel's close control calls this.</summary>
    public void Cancel() => CloseAfter(_cancelCallback);

    /// <summary>Forgets whom to tell of the video's outcome, and leaves the panel as it is.</summary>
    public void ClearCallbacks()
    {
        _successCallback = null;
        _failCallback = null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        ServiceLocator.Register<IRewardedAdOfferDisplay>(this);
        _closePanelOperation = new OperationCancellationToken(ClearCallbacksAndClose);
        _rvButton.OnAdSuccess.AddListener(OnAdSucces);
        _rvButton.OnAdFailure.AddListener(OnAdFailure);
    }

    protected override void OnDestroy()
    {
        // Takes the service away so that later lookups do not get a destroyed panel.
        ServiceLocator.Unregister<IRewardedAdOfferDisplay>(this);
        base.OnDestroy();
    }

    private void DisplayRewardInfo(IRewardedAdDataHolder reward)
    {
        ShowCard(reward);
        ShowModel(reward.UiVisualObject3D);

        _timerBox.SetActive(reward.HasLimitedEffectDuration);
        _timerText.Text = Countdown.Describe(reward.EffectDuration, "m", "s");

        _rvButton.SetCallerId(reward.RVId);
        _rvButton.SetPlacement(reward.Placement);
    }

    private void ShowCard(IRewardedAdDataHolder reward)
    {
        // The card of the previous offer would otherwise stay beside the new one.
        _visualObject2DParent.DestroyChildren();

        // A reward without a 2D visual of its own gets the default card. Either template needs a
        // UI_RewardedAdOfferVisualObject, since the label and text are set through it.
        var card = (reward.UiVisualObject2D ?? _defaultVisualObject2D).Copy(_visualObject2DParent);
        var text = RewardedAdOfferOverriderMoney.OverrideFor(reward)?.Text ?? reward.Text;
        card.Require<UI_RewardedAdOfferVisualObject>().SetData(reward.Label, text);
    }

    private void ShowModel(Template? model)
    {
        // Without a model the renderer is emptied, so that no earlier reward's model is shown.
        if (model is null)
        {
            _visualObject3DRenderer.ClearRenderObject();
            return;
        }

        _visualObject3DRenderer.SetRenderObject(model);
    }

    private void OnAdSucces() => CloseAfter(_successCallback);

    private void OnAdFailure() => CloseAfter(_failCallback);

    private void CloseAfter(Action? answer)
    {
        // The answer runs before the close event, while this offer still holds the panel. It
        // arrives as an argument, so clearing the fields afterwards cannot lose it; null simply
        // closes.
        answer?.Invoke();
        ClearCallbacksAndClose();
    }

    /// <summary>
    /// Shared by the token and by CloseAfter. It calls nobody back itself, so a caller who
    /// withdraws an offer hears nothing in return.
    /// </summary>
    private void ClearCallbacksAndClose()
    {
        ClearCallbacks();
        _visualObject3DRenderer.ClearRenderObject();
        OpenCloseEvent.RaiseOnClose();
    }
}
