/*
 * Covers a unit's health from the first hit to death, recycling and regeneration, and the meshes
 * and death sequence that follow from it. StartHealth builds the unit, applies the test's settings
 * and then lets a frame pass, so settings are in place when the component starts. After that the
 * tests change health through Damage or CurrentHealth and read the state or the events.
 */
using Fennox.Engine.Animation;
using Fennox.Testing;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Economy;

public sealed class UnitHealthTests : EngineTest
{
    [Fact]
    public void A_fatal_hit_reports_the_change_then_the_units_death_then_its_own()
    {
        var health = StartHealth(5, health => health._isMortal = true);
        List<string> heard = [];
        health.HealthChanged += change => heard.Add($"{change.PreviousHealth} to {change.CurrentHealth}");
        health.Unit.Died += () => heard.Add("unit died");
        health.Died += _ => heard.Add("health died");

        // Healing at full health changes nothing and is not reported. The hit of 9 stops at zero,
        // and a hit on the dead unit is ignored, so only one change is heard.
        health.Damage(-3);
        health.Damage(9);
        health.Damage(1);

        Assert.Equal(["5 to 0", "unit died", "health died"], heard);
        Assert.False(health.IsDamageable);
    }

    [Fact]
    public void A_beaten_unit_can_be_hit_again_from_the_attackable_share()
    {
        var health = StartHealth(100, health => health._attackableHealthPercentage = 0.5f);
        // The unit is not mortal here, so it can recover from zero. Half of 100 is the threshold:
        // 49 is too little and 50 is enough.
        health.Damage(100);

        health.CurrentHealth = 49;
        Assert.False(health.IsDamageable);
        health.CurrentHealth = 50;
        Assert.True(health.IsDamageable);
    }

    [Fact]
    public void A_recycled_unit_without_regeneration_is_whole_again_and_goes_back_to_sleep()
    {
        var health = StartHealth(10);
        health.Damage(10);

        health.ResetHealth();
        Frames(2);

        // The component switches itself off again because it has no regeneration to run.
        Assert.Equal((10, true, false), (health.CurrentHealth, health.IsDamageable, health.Enabled));
    }

    [Fact]
    public void Regeneration_waits_out_each_hit_and_then_adds_whole_points()
    {
        var health = StartHealth(
            20,
            health =>
                health._healthRegenHandler = new UnitHealthRegenHandler_ConstantPassive
                {
                    _regenInterval = 1.1f,
                }
        );
        health.Damage(5);
        Seconds(1.5f);
        health.Damage(5);

        // The health is still 20 − 5 − 5 = 10. By now 4.5 seconds have passed since the first hit,
        // so the second hit must have started the wait afresh.
        Seconds(3f);
        Assert.Equal(10, health.CurrentHealth);
        Seconds(0.3f);
        // Two points a second over an interval of 1.1 seconds make 2.2, of which 2 whole points
        // are added.
        Assert.Equal(12, health.CurrentHealth);
        // Six seconds are worth more than the 8 missing points, so this also shows that
        // regeneration stops at the maximum.
        Seconds(6f);
        Assert.Equal(20, health.CurrentHealth);
    }

    /// <summary>
    /// The string has one character per mesh in list order, with # for an active one. MeshReplace
    /// shows a single mesh, the last at full health and the first when nearly gone. MeshCompose
    /// shows every mesh up to the chosen one, so half health leaves three.
    /// </summary>
    [Theory]
    [InlineData(UnitHealthMeshActivator.ChoppableMeshActivationType.MeshReplace, 8, "...#")]
    [InlineData(UnitHealthMeshActivator.ChoppableMeshActivationType.MeshReplace, 3, "..#.")]
    [InlineData(UnitHealthMeshActivator.ChoppableMeshActivationType.MeshReplace, 1, "#...")]
    [InlineData(UnitHealthMeshActivator.ChoppableMeshActivationType.MeshCompose, 4, "###.")]
    public void Meshes_follow_the_remaining_health(
        UnitHealthMeshActivator.ChoppableMeshActivationType type,
        int left,
        string shown
    )
    {
        var health = StartHealth(8);
        var meshes = Enumerable.Range(0, 4).Select(_ => health.SceneObject.Child("Mesh")).ToList();
        health.SceneObject.Add(
            new UnitHealthMeshActivator
            {
                _meshActivationType = type,
                _choppableHealth = health,
                _meshes = meshes,
            }
        );
        Frames();

        health.CurrentHealth = left;

        Assert.Equal(shown, string.Concat(meshes.Select(mesh => mesh.IsActive ? '#' : '.')));
    }

    [Fact]
    public void A_dead_unit_sinks_after_a_while_and_is_then_destroyed()
    {
        var health = StartHealth(1, health => health._isMortal = true);
        var body = health.SceneObject;
        body.Add(new UnitDeath { _animator = body.Add(new Animator()), _animatedTransform = body.Transform });

        health.Damage(1);

        // The body must lie still for the first 2.9 seconds and be partly sunk 1.5 seconds later.
        // Destruction has to follow within one more second.
        Seconds(2.9f);
        Assert.Equal(0f, body.Transform.Position.Y);
        Seconds(1.5f);
        Assert.InRange(body.Transform.Position.Y, -2f, -1f);
        Until(() => body.IsDestroyed, withinSeconds: 1f);
    }

    /// <summary>
    /// The configure callback has to run before the frame passes, because a component may read its
    /// settings when it starts.
    /// </summary>
    private UnitHealth StartHealth(int maxHealth, Action<UnitHealth>? configure = null)
    {
        var health = Build(root => root.AddHealth(maxHealth));
        configure?.Invoke(health);
        Frames();
        return health;
    }
}
