/*
 * Adds a second way to finish a counted step: besides the count, the step is complete when the
 * customization controller of its type reports the skin as chosen. Subclasses can tighten or
 * replace that test through IsMetBy, and use CountIfWanted to count events for this skin only.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Interface;

/// <summary>A step about one skin, which is done once that skin is worn.</summary>
public abstract class TutorialStepSkinBase : TutorialStepCounterBase
{
    [Authored]
    internal CustomizationType _type;

    [Authored]
    internal CustomizationItemSO_Character _skinItem = null!;

    private CustomizationControllerBase? _customizationController;

    public override void Activate()
    {
        // Looked up before the base activation, so that a completion check made during it can
        // already ask the controller. Until then only the count decides.
        _customizationController = CustomizationManager.GetCustomizationController(_type);
        base.Activate();
    }

    public override bool IsCompleted() =>
        base.IsCompleted() || (_customizationController is { } controller && IsMetBy(controller));

    protected virtual bool IsMetBy(CustomizationControllerBase controller) => controller.IsChosen(_skinItem);

    protected void CountIfWanted(CustomizationItemSO_Base item)
    {
        if (item == _skinItem)
        {
            IncreaseCounter();
        }
    }
}
