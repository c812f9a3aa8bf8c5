/*
 * Listens for changes of item, colour and gender, and answers each with a short exposure routine.
 * A new change restarts the routine, so several changes in one frame lead to a single portrait.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Switches the portrait camera on for a frame whenever the character's looks change.</summary>
public sealed class PlayerProfilePhotographer : Component
{
    [Authored]
    internal SceneObject _cameraObject = null!;

    private Routine? _exposure;

    protected override void OnWake()
    {
        CustomizationManager.SkinChose += TakeScreenshot;
        CustomizationManager.ColorChose += TakeScreenshotColorParam;
        CustomizationManager.GenderChanged += TakeScreenshotGenderParam;
    }

    /// <summary>
    /// Takes the first portrait without waiting for a change.
    /// </summary>
    protected override void OnStart() => TakePortrait();

    protected override void OnDestroy()
    {
        CustomizationManager.SkinChose -= TakeScreenshot;
        CustomizationManager.ColorChose -= TakeScreenshotColorParam;
        CustomizationManager.GenderChanged -= TakeScreenshotGenderParam;
    }

    private void TakeScreenshot(CustomizationItemSO_Base item) => TakePortrait();

    private void TakeScreenshotColorParam(CustomizationItemSO_Base item, Color color) => TakePortrait();

    private void TakeScreenshotGenderParam(GenderEnum gender) => TakePortrait();

    private void TakePortrait()
    {
        // An earlier exposure would switch the camera off before it has seen this change.
        StopRoutine(_exposure);
        // An inactive component cannot run a routine, so changes made meanwhile are not
        // photographed.
        if (IsActiveAndEnabled)
        {
            _exposure = StartRoutine(Expose());
        }
    }

    private IEnumerator Expose()
    {
        // Lets the other listeners finish dressing the model in this frame first.
        yield return Wait.EndOfFrame;
        _cameraObject.SetActive(true);

        // The camera came on after this frame was drawn, so it stays on through the next one and
        // goes off once that has been rendered.
        yield return null;
        yield return Wait.EndOfFrame;
        _cameraObject.SetActive(false);
    }
}
