/*
 * Checks that the carried stack moves onto the cart during a capacity boost and goes back to the
 * body afterwards. The test activates the boost through the manager, disturbs it by a renewal or a
 * change of body, and then ends it.
 */
using Fennox.Engine.Animation;
using Fennox.Monetization;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Workers;

public sealed class BoostVisualTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stack_returns_to_its_place_after_a_renewed_cart_boost_or_a_change_of_body(
        bool changesBody
    )
    {
        // The stack's place on the body, which must be restored exactly at the end.
        var onBody = new Vector3(0, 1, 0.5f);
        var cart = Build(root =>
        {
            var (body, cartObject) = (root.Child("Body"), root.Child("Cart", at: new(0, 0, 2)).Hidden());
            var walker = root.Child("Walker")
                .Hidden()
                .Add(new SamplePlayerAnimationController { _animator = root.Add(new Animator()) });
            return root.Add(
                new BuffVisual_PlayerCapacity
                {
                    Type = UnitStatType.StackCapacity,
                    _cartObject = cartObject,
                    _parent = cartObject.Transform,
                    _maleParent = body.Transform,
                    _stack = body.Child("Stack", at: onBody).Add(new TemporaryCameraTarget()),
                    _stackPoint = new(0, 0.3f, 0),
                    _isInBaseAsset = new(),
                    _animationController = walker,
                }
            );
        });
        var visuals = cart.SceneObject.Add(new BuffVisualManager { _buffVisuals = [cart] });

        visuals.Activate(UnitStatType.StackCapacity);
        Frames(2);
        if (changesBody)
        {
            CustomizationManager.InvokeGenderChanged(GenderEnum.Female);
        }
        else
        {
            // At this moment the stack is on the cart. If the renewal stored that as the place to
            // return to, the last check would fail.
            visuals.Activate(UnitStatType.StackCapacity);
        }

        // Ending a boost of another type must leave the cart alone. The stack stays at the cart's
        // (0, 0, 2) plus the stack point (0, 0.3, 0), which is (0, 0.3, 2).
        visuals.Deactivate(UnitStatType.MoveSpeed);
        Assert.True(cart._cartObject.IsActive);
        Assert.Equal(new Vector3(0, 0.3f, 2), cart._stack.Transform.Position);

        // One deactivation ends the boost even after two activations, so renewals are not counted.
        visuals.Deactivate(UnitStatType.StackCapacity);
        Assert.False(cart._cartObject.IsActive);
        Assert.Equal(onBody, cart._stack.Transform.Position);
    }
}
