/*
 * Checks what a unit's health sets off elsewhere: dropped money, a pulse of the model and a health
 * bar with a trailing fill. The constructor builds a unit with 10 health, and each test attaches
 * one component that listens to it. A frame has to pass after attaching before the first hit, so
 * that the component has started. Damage with a negative amount heals.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.UI;

namespace Fennox.Game.Tests.Economy;

public sealed class HitReactionTests : ResourceObjectTest
{
    private readonly UnitHealth _health;

    public HitReactionTests() => _health = Build(root => root.AddHealth(10));

    [Fact]
    public void A_hit_drops_objects_that_land_nearby_and_can_then_be_picked_up()
    {
        _health.SceneObject.Add(
            new UnitDamageResourceDropper
            {
                _resourceDropsOrigin = _health.Transform,
                _resource = Money,
                _resourceValue = 4,
                _resourceAmountPerHitPoint = 0.5f,
            }
        );
        Frames();

        // Three points at 0.5 objects each make 1.5, which comes out as two drops worth 4 apiece.
        // The healing that follows must add none.
        _health.Damage(3);
        _health.Damage(-3);

        var drops = Stage.FindAll<ResourceObject>();
        Assert.Equal([(4, false), (4, false)], drops.Select(drop => (drop.Value, drop.IsPickupable)));
        // The drops cannot be picked up until they have landed, which this second allows for.
        Seconds(1f);
        Assert.All(drops, drop => Assert.True(drop.IsPickupable && drop.Transform.Position.Length() <= 2f));
    }

    [Fact]
    public void Hits_in_quick_succession_leave_the_model_at_its_own_size()
    {
        var model = _health.Transform;
        _health.SceneObject.Add(new UnitDamageEffect { _pulseTransform = model, _hitEffectPosition = model });
        Frames();

        // Each hit lands while the previous pulse is still running. A pulse that took the scale it
        // found as the normal size would leave the model distorted at the end.
        for (var hit = 0; hit < 3; hit++)
        {
            _health.Damage(1);
            Seconds(0.1f);
            Assert.NotEqual(Vector3.One, model.LocalScale);
        }

        Seconds(1f);
        AssertNear(Vector3.One, model.LocalScale);
    }

    [Fact]
    public void The_trailing_health_bar_catches_up_with_a_hit()
    {
        var fill = new SharedImageFillTweenSettingsSO { Settings = new() { Duration = 0.5f } };
        var bar = Build(root =>
            root.Add(
                new UI_UnitHealthbar
                {
                    _unitHealth = _health,
                    _healthGainTweenSettings = fill,
                    _healthLoseSlowFillSettings = fill,
                    _qickFillImage = new SceneObject("Front", root, new UiRect()).Add(new Image()),
                    _slowFillImage = new SceneObject("Trail", root, new UiRect()).Add(new Image()),
                }
            )
        );
        Frames();

        // Health goes 10, 8, 9, 5, so the front fill jumps to 0.5 at once. The trail has had no
        // time to move and still stands at 1.
        _health.Damage(2);
        _health.Damage(-1);
        _health.Damage(4);
        Assert.Equal((0.5f, 1f), (bar._qickFillImage.Fill, bar._slowFillImage.Fill));

        // Twice the tween's half second, so the trail has finished.
        Seconds(1f);
        Assert.Equal((0.5f, 0.5f), (bar._qickFillImage.Fill, bar._slowFillImage.Fill));
    }
}
