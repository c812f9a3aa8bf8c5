/*
 * Checks how stat modifiers change a unit's MoveSpeed, from stacking and expiry to misuse and
 * pickups. The constructor runs anew for each test case and builds one unit whose speed reads from
 * a shared asset worth 10, so each expected number starts from 10 unless the test moves the asset.
 * Tests make modifiers through Speed, put them on the unit or straight on the stat, advance time
 * with Seconds where duration or physics matters, and then read the stat's value.
 */
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Testing;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Game.Tests.Economy;

public sealed class UnitStatTests : EngineTest
{
    private readonly FloatAsset _baseSpeed = new() { Value = 10f };
    private readonly Unit _unit;
    private readonly UnitStat<float> _speed;

    public UnitStatTests()
    {
        _unit = Build(root => root.AddUnit(TestUnits.Float(UnitStatType.MoveSpeed, _baseSpeed)));
        _speed = _unit.GetStat<float>(UnitStatType.MoveSpeed)!;
    }

    [Fact]
    public void Modifiers_apply_by_kind_whatever_order_they_came_in()
    {
        _unit.AddStatModifier(Speed(UnitStatModifierType.Percent, 0.5f));
        _unit.AddStatModifier(Speed(UnitStatModifierType.Multiplicative, 2f));
        _unit.AddStatModifier(Speed(UnitStatModifierType.Additive, 5f));
        // Additive goes in before the two factors, although it was added last: (10 + 5) * 1.5 * 2
        // = 45. Applied in order of arrival it would give 10 * 1.5 * 2 + 5 = 35.
        Assert.Equal(45f, _speed.Value);

        _unit.AddStatModifier(Speed(UnitStatModifierType.Assign, 7f));
        // Assign replaces the base and drops the additive and multiplicative parts, while the
        // percentage still applies: 7 * 1.5 = 10.5.
        Assert.Equal(10.5f, _speed.Value);
    }

    [Fact]
    public void A_stat_follows_its_asset_until_the_unit_is_destroyed()
    {
        List<float> heard = [];
        _speed.ValueChanged += heard.Add;

        _baseSpeed.Value = 12f;
        // Destroying the unit must detach the stat from the asset, which outlives it; otherwise
        // the change to 14 would be heard as well.
        _unit.SceneObject.DestroyNow();
        _baseSpeed.Value = 14f;

        Assert.Equal([12f], heard);
    }

    [Fact]
    public void Copies_of_one_modifier_stack_and_run_out_separately()
    {
        var boost = Speed(UnitStatModifierType.Additive, 1f);
        _unit.AddStatModifier(boost);
        Seconds(1f);
        _unit.AddStatModifier(boost);
        Assert.Equal(12f, _speed.Value);

        // Speed sets no duration, so this relies on the default being longer than 1.1 and shorter
        // than 2.1 seconds. At 2.1 seconds the first copy has gone, while the second, added at 1,
        // is 1.1 seconds old and still counts.
        Seconds(1.1f);
        Assert.Equal(11f, _speed.Value);
        Seconds(1f);
        Assert.Equal(10f, _speed.Value);
    }

    [Fact]
    public void Removing_an_original_takes_off_all_its_copies_and_no_others()
    {
        var bonus = Speed(UnitStatModifierType.Additive, 1f);
        _unit.AddStatModifier(bonus);
        _unit.AddStatModifier(Speed(UnitStatModifierType.Additive, 5f));
        _unit.AddStatModifier(bonus);

        // The caller holds the original, not the copies the unit made, so removal has to find both
        // copies through it. The unrelated +5 stays: 10 + 5 = 15.
        _unit.RemoveStatModifier(bonus);

        Assert.Equal(15f, _speed.Value);
    }

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 12f)]
    public void A_modifier_put_straight_on_a_stat_removes_itself_only_if_timed(
        bool hasDuration,
        float expected
    )
    {
        var mud = Speed(UnitStatModifierType.Additive, 1f);
        mud.HasDuration = hasDuration;
        // No copy is made on this path, yet the same instance added twice counts twice: untimed it
        // gives 10 + 1 + 1 = 12, and timed both entries are gone within 3 seconds.
        _speed.AddModifier(mud);
        _speed.AddModifier(mud);

        Seconds(3f);

        Assert.Equal(expected, _speed.Value);
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        Assert.Null(_unit.GetStat<int>(UnitStatType.MaxHealth));
        Assert.Null(_unit.GetStat<int>(UnitStatType.MoveSpeed));
        // The count of 1 shows that asking for the absent MaxHealth stat is silent, while asking
        // for MoveSpeed with the wrong value type is logged.
        Assert.Equal(1, ExpectError("unable to cast stat of type UnitStatFloat to UnitStat"));

        Assert.Null(new UnitStatModifierInt { TargetUnitStatType = UnitStatType.StackCapacity }.AddTo(_unit));
        ExpectError("has no StackCapacity stat");

        // AddTo returns the copy that was attached, or null on failure. A copy cannot be added
        // again, so the speed stays at 11 instead of reaching 12.
        var copy = Speed(UnitStatModifierType.Additive, 1f).AddTo(_unit)!;
        Assert.Null(copy.AddTo(_unit));
        ExpectError("unable to add modifier that is not original");
        Assert.Equal(11f, _speed.Value);
    }

    [Fact]
    public void An_asset_backed_modifier_shows_a_new_amount_at_the_next_recalculation()
    {
        var share = new FloatStatAsset { Value = 0.25f };
        _unit.AddStatModifier(
            new UnitStatModifierFloatStatAsset
            {
                TargetUnitStatType = UnitStatType.MoveSpeed,
                Type = UnitStatModifierType.Percent,
                FloatAsset = share,
            }
        );

        share.Value = 0.5f;
        // Changing the share does not trigger a recalculation, so the value is still 10 * 1.25. A
        // change of the base does, and picks up the new share: 8 * 1.5 = 12.
        Assert.Equal(12.5f, _speed.Value);

        _baseSpeed.Value = 8f;
        Assert.Equal(12f, _speed.Value);
    }

    [Fact]
    public void A_pickup_is_used_up_by_a_unit_but_not_by_a_log()
    {
        var pickup = Build(root =>
        {
            root.Add(new SphereCollider { IsTrigger = true });
            return root.Add(
                new UnitPickupModifier
                {
                    _modifier = Speed(UnitStatModifierType.Additive, 1f),
                    _destroySelf = true,
                }
            );
        });
        // The first visitor has a body and a collider but no unit, so the trigger must leave the
        // pickup in place for the real unit.
        Build(DropIn);
        Seconds(0.1f);
        Assert.False(pickup.IsDestroyed);

        DropIn(_unit.SceneObject);
        Seconds(0.1f);

        Assert.True(pickup.IsDestroyed);
        Assert.Equal(11f, _speed.Value);
    }

    private static void DropIn(SceneObject visitor)
    {
        visitor.Add(new RigidBody());
        visitor.Add(new SphereCollider());
    }

    private static UnitStatModifierFloat Speed(UnitStatModifierType type, float value) =>
        new()
        {
            TargetUnitStatType = UnitStatType.MoveSpeed,
            Type = type,
            ModifierValue = value,
        };
}
