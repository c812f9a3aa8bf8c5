/*
 * Checks how a UnitWeaponVisionManager finds targets and deals damage through two visions, a saw
 * and a drill. The constructor builds a unit with separate attack and drill damage, then the
 * manager holding both visions, which share one animator. Each vision looks at its own layer, so a
 * test decides which one can see a target by the layer it passes to Target. Tests enable a vision,
 * call AttackNearbyEnemyUnits and compare the health left with the starting 20.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Testing;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Economy;

public sealed class WeaponVisionTests : EngineTest
{
    /// <summary>
    /// The two layers must differ, since the tests tell the visions apart by which layer's target
    /// gets hurt.
    /// </summary>
    private const int TreeLayer = 8;
    private const int RockLayer = 9;

    private readonly FloatAsset _attackSpeed = new() { Value = 1f };
    private readonly Animator _animator;
    private readonly UnitWeaponVision_SimpleAnimated _saw;
    private readonly UnitWeaponVision_SimpleAnimated _drill;
    private readonly UnitWeaponVisionManager _tractor;

    public WeaponVisionTests()
    {
        _animator = Build(root => root.Add(new Animator()));
        // The saw sets no stat type and draws on AttackDamage: 3 * 1.5 = 4.5, which lands as 4
        // whole points. The drill names DrillDamage and sets no multiplier, so it deals the full
        // 7.
        _saw = new()
        {
            _animator = _animator,
            _attackLayer = LayerMask.Of(TreeLayer),
            _attackDamageMultiplier = 1.5f,
        };
        _drill = new()
        {
            _animator = _animator,
            _attackLayer = LayerMask.Of(RockLayer),
            _statType = UnitStatType.DrillDamage,
        };
        _tractor = Build(root =>
        {
            root.AddUnit(
                TestUnits.Int(UnitStatType.AttackDamage, 3),
                TestUnits.Int(UnitStatType.DrillDamage, 7),
                TestUnits.Float(UnitStatType.AttackSpeed, _attackSpeed),
                TestUnits.Float(UnitStatType.MoveSpeed, 1f)
            );
            root.Add(new UnitMovementDirection { _characterController = root.Add(new CharacterMotor()) });
            var tracker = root.Add(new CharacterMoveIntensityTracker());
            return root.Add(
                new UnitWeaponVisionManager
                {
                    _center = root.Transform,
                    _moveIntensityTracker = tracker,
                    _weaponVisions = [_saw, _drill],
                }
            );
        });
        Frames();
    }

    [Fact]
    public void A_target_is_seen_from_afar_but_hit_only_where_it_touches_the_tool()
    {
        var near = Target(TreeLayer, distance: 0.5f);
        var far = Target(TreeLayer, distance: 4f);
        _saw.Enable();

        _tractor.AttackNearbyEnemyUnits();
        // Both targets are on the saw's layer, but only the near one loses health: 20 - 4 = 16.
        Assert.Equal((16, 20), (near.CurrentHealth, far.CurrentHealth));

        near.CurrentHealth = 0;
        Seconds(0.1f);
        // The near target is dead, yet the saw stays current because the far one is still seen.
        // Once that dies too, no vision is current.
        Assert.Same(_saw, _tractor.CurrentVision);

        far.CurrentHealth = 0;
        Seconds(0.1f);
        Assert.Null(_tractor.CurrentVision);
    }

    [Fact]
    public void The_vision_enabled_last_attacks_whichever_is_current()
    {
        var tree = Target(TreeLayer, distance: 0.5f);
        var rock = Target(RockLayer, distance: 0.5f);
        // No vision is enabled yet, so this attack must do nothing; a hit here would show up in
        // the health totals below.
        _tractor.AttackNearbyEnemyUnits();

        _saw.Enable();
        _drill.Enable();
        _tractor.AttackNearbyEnemyUnits();

        // Being current and being the attacker are separate: the saw is current, but the drill was
        // enabled last, so the rock takes 7 and the tree keeps its 20.
        Assert.Same(_saw, _tractor.CurrentVision);
        Assert.Same(rock, _tractor.NearestEnemyUnit);
        Assert.Equal((20, 13), (tree.CurrentHealth, rock.CurrentHealth));
    }

    [Fact]
    public void The_animator_follows_the_attack_speed_only_while_the_vision_is_enabled()
    {
        _drill.Enable();
        // Enabling twice must not leave a second subscription behind. One Disable has to be enough
        // for the animator to stay at 2 when the asset moves to 3.
        _drill.Enable();
        _attackSpeed.Value = 2f;
        _drill.Disable();
        _attackSpeed.Value = 3f;

        Assert.Equal(2f, _animator.GetFloat("Attack Speed"));
    }

    private UnitHealth Target(int layer, float distance)
    {
        var health = Build(root =>
        {
            root.Layer = layer;
            root.Transform.Position = new Vector3(0f, 0f, distance);
            root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            return root.AddHealth(20);
        });
        // Physics needs a few steps to register the new collider before an attack or a check can
        // find it.
        Seconds(0.1f);
        return health;
    }
}
