/*
 * Shows the interval popup and reports back when it has been closed. DISDriver calls Init once
 * after creating the view and then Show for each interval; a click on either button starts the
 * hide, and OnHidden passes the news on. Subclasses can add their own steps through PostInit,
 * PostShow and PostHide.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;
using Orvella.UI.Popup;

namespace Orvella.Ads;

/// <summary>The SDK's own interval popup, with one button that names the reward if there is one.</summary>
public class DISWPSampleView : DISWPSampleView_Base, IPopupView
{
    [Authored]
    internal ShowHideDirector showHideDirector = null!;

    private readonly LogClassPrinter logPrinter = new("FT.DISWP.SampleView", "#8ecae6");

    private int rewardAmount;
    private Action? onHideCallback;

    public override void OnButtonEvent(Button? button)
    {
        logPrinter.Log(nameof(OnButtonEvent), "button name: " + button?.SceneObject.Name);
        // Both buttons only close the popup. The reward itself is requested by DISDriver after the
        // interstitial.
        if (button == BTN_GetReward || button == BTN_OK)
        {
            showHideDirector.Hide(OnHidden);
        }
    }

    public virtual void Init()
    {
        showHideDirector.Hide(null, isImmediately: true);
        PostInit();
        SceneObject.SetActive(false);
    }

    public virtual void Show(int rewardAmount, Action? onHideCallback)
    {
        logPrinter.Log(nameof(Show), $"rewardAmount: {rewardAmount}");
        SceneObject.SetActive(true);
        this.rewardAmount = rewardAmount;
        this.onHideCallback = onHideCallback;
        // Reads the rewardAmount field, so it has to follow the assignment above.
        RefreshButtons();
        PostShow();
        showHideDirector.Show(null);
    }

    protected virtual void RefreshButtons()
    {
        // Exactly one button is visible: an amount of 0 leaves OK, and 50 leaves the reward button
        // with the caption "GET 50".
        var hasReward = rewardAmount > 0;
        BTN_OK.SceneObject.SetActive(!hasReward);
        BTN_GetReward.SceneObject.SetActive(hasReward);
        if (hasReward)
        {
            TXT_GetRewardCaption.Text = $"GET {rewardAmount}";
        }
    }

    protected virtual void PostInit() { }

    protected virtual void PostShow() { }

    protected virtual void PostHide() { }

    private void OnHidden()
    {
        PostHide();
        // Empties the slot, so a hide that finishes twice still answers the driver once.
        Pending.Answer(ref onHideCallback);
        SceneObject.SetActive(false);
    }
}
