using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>Makes the previewed model bounce as it tries something on, and throws stars over a purchase.</summary>
public sealed class FittingFeel : Component
{
    private const float BounceSeconds = 0.35f;

    [Authored]
    internal Transform _model = null!;

    protected override void OnEnable()
    {
        CustomizationManager.SkinSelect += Bounce;
        CustomizationManager.SkinBought += Celebrate;
    }

    protected override void OnDisable()
    {
        CustomizationManager.SkinSelect -= Bounce;
        CustomizationManager.SkinBought -= Celebrate;
    }

    private void Bounce(CustomizationItemSO_Base item)
    {
        _model.KillTweens();
        _model.LocalScale = new Vector3(1.05f, 0.9f, 1.05f);
        _model.TweenScale(Vector3.One, BounceSeconds).WithEase(Ease.OutBack);
    }

    private void Celebrate(CustomizationItemSO_Base item)
    {
        // Free items count as bought the moment their card is made.
        if (!item.ItemPrice.IsFree)
        {
            PlayableManager.PlayAtPosition(EffectIds.ScreenStars, Transform.Position);
        }
    }
}
