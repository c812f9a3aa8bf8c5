/*
 * Follows value from a pile or a loose object into a resource through the two pickers. A pile is
 * handed over either directly with CollectObjects or by passing the picker's collider to the
 * pile's trigger methods, so no physics contact is needed there. Piled bundles are credited when
 * they are taken and the flight is only for show, while a loose object is credited on arrival.
 * IsFlying tells the two moments apart by asking the bundle's animation handler.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Game.Tests.Economy;

public sealed class PickerTests : ResourceObjectTest
{
    /// <summary>
    /// The initializer runs before the base constructor builds the pool, which works because the
    /// picker itself needs no bundle.
    /// </summary>
    private readonly CollectableResourceObjectPicker _picker = Build(root =>
    {
        root.Add(new SphereCollider());
        return root.Add(new CollectableResourceObjectPicker { _pickedObjectsParent = root.Transform });
    });

    /// <summary>
    /// With one second to spread over the pile, only the last bundle has left after two frames, so
    /// pile[^1..] is flying. With zero seconds all five leave together, hence pile[^5..].
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 5)]
    public void A_pile_is_credited_at_once_and_flies_over_from_the_top(float pickSeconds, int firstToLeave)
    {
        _picker._totalPickTimeCurve = Curve.Constant(pickSeconds);
        var pile = FiveBundles();
        List<int> amounts = [];
        Money.AmountChanged += amounts.Add;

        _picker.CollectObjects(pile);
        // The running totals prove five separate credits of 10 before a single frame has passed.
        Assert.Equal([10, 20, 30, 40, 50], amounts);
        Assert.DoesNotContain(pile, IsFlying);

        Frames(2);
        Assert.Equal(pile[^firstToLeave..], pile.Where(IsFlying));

        Seconds(2f);
        Assert.DoesNotContain(pile, bundle => bundle.SceneObject.IsActive);
    }

    [Fact]
    public void A_picker_hidden_halfway_leaves_nothing_lying_about()
    {
        var pile = FiveBundles();
        _picker.CollectObjects(pile);
        Seconds(0.3f);

        _picker.SceneObject.SetActive(false);
        Seconds(2f);

        Assert.Equal(50, Money.Amount);
        Assert.DoesNotContain(pile, bundle => bundle.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pile_keeps_paying_out_until_the_picker_leaves_or_is_hidden(bool isHidden)
    {
        var pile = Build(root =>
            root.Add(
                new CollectableResourceObjectStack
                {
                    _resourceStack = root.Add(new SingleColumnResourceStack()),
                }
            )
        );
        pile._resourceStack.ReceiveObject(Bundle(10));
        pile.OnTriggerEntered(_picker.Require<Collider>());
        Assert.Equal(10, Money.Amount);

        // No new trigger event announces this bundle, so it is paid out only if the picker is
        // still being served from the first contact.
        pile._resourceStack.ReceiveObject(Bundle(10));
        Seconds(1.1f);
        Assert.Equal(20, Money.Amount);

        if (isHidden)
        {
            _picker.SceneObject.SetActive(false);
        }
        else
        {
            pile.OnTriggerLeft(_picker.Require<Collider>());
        }

        pile._resourceStack.ReceiveObject(Bundle(10));
        Seconds(2f);
        Assert.Equal(20, Money.Amount);
    }

    [Fact]
    public void A_loose_object_is_taken_once_it_is_pickupable_and_credited_once_on_arrival()
    {
        var loose = ResourceObjectPool.Get(Wood, 7, Vector3.UnitX);
        Build(root =>
            root.Add(
                new PickupableResourceObjectPicker
                {
                    _resourcePickPoint = root.Transform,
                    _resourcesLayer = LayerMask.Of(loose.SceneObject.Layer),
                    _detectionRadius = 2f,
                }
            )
        );
        // The object lies one unit away, inside the radius of two, so only IsPickupable can be
        // holding it back.
        Seconds(1f);
        Assert.False(IsFlying(loose));

        loose.IsPickupable = true;
        Until(() => IsFlying(loose));
        Assert.Equal(0, Wood.Amount);
        Seconds(2f);

        Assert.Equal(7, Wood.Amount);
        Assert.False(loose.SceneObject.IsActive);
    }

    private static bool IsFlying(ResourceObject bundle) => bundle.AnimationHandler.IsAnimating();

    private ResourceObject[] FiveBundles() => [.. Enumerable.Range(0, 5).Select(_ => Bundle(10))];
}
