/*
 * Checks when particles are born, move and die, and what emitters share. Most tests start an
 * emitter through Playing, run frames or call Simulate, then look at its particles and at the
 * static list of live emitters. An emitter leaves that list when its last particles are gone, not
 * when it stops playing.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;

namespace Fennox.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// Three particles at the start and four more after half a second; tests that need other
    /// settings take a changed copy.
    /// </summary>
    private readonly ParticleEffect _puff = new() { Bursts = [new(3), new(4, Time: 0.5f)] };

    [Fact]
    public void Bursts_come_at_their_times_and_a_spent_emitter_leaves_the_live_list()
    {
        var emitter = Playing(_puff);
        Frames();
        Assert.Equal(3, emitter.Particles.Length);
        // Past the second burst but before the first has died, so both are counted: 3 + 4.
        Seconds(0.6f);
        Assert.Equal(7, emitter.Particles.Length);

        Seconds(1f);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(ParticleEmitter.Live);
    }

    [Fact]
    public void Burst_counts_and_start_colour_belong_to_one_emitter()
    {
        var red = new Color(1f, 0f, 0f);
        var (changed, plain) = (Playing(_puff), Playing(_puff));
        // Both emitters hold the same effect object, so a change written into it would show up in
        // the plain one.
        changed.SetBurstCount(0, 30);
        changed.StartColor = red;
        Frames();

        Assert.Equal((30, red), (changed.Particles.Length, changed.Particles[0].Color));
        Assert.Equal((3, Color.White), (plain.Particles.Length, plain.Particles[0].Color));
    }

    [Fact]
    public void A_loop_keeps_to_its_cap_and_a_stop_lets_the_particles_live_on()
    {
        var emitter = Playing(
            new ParticleEffect
            {
                Loops = true,
                Rate = 100f,
                MaxParticles = 10,
            }
        );
        // At 100 a second the cap of 10 is reached within a tenth of a second, and particles that
        // die make room for new ones.
        Seconds(2.5f);
        emitter.Stop();
        Frames();
        Assert.Equal((false, 10), (emitter.IsPlaying, emitter.Particles.Length));

        Seconds(1f);
        Assert.Empty(ParticleEmitter.Live);
    }

    /// <summary>
    /// Half a second at speed 4 adds 2 to X: to the birthplace 5 in world space, to the emitter's
    /// new place 20 when local.
    /// </summary>
    [Theory]
    [InlineData(false, 7f)]
    [InlineData(true, 22f)]
    public void Particles_leave_along_the_emitter_and_follow_it_only_when_local(bool isLocal, float expectedX)
    {
        var emitter = Playing(
            _puff with
            {
                Direction = Vector3.UnitZ,
                ConeAngle = 0f,
                Speed = 4f,
                IsLocal = isLocal,
            }
        );
        // A yaw of 90 turns the effect's Z direction to world X.
        emitter.Transform.Place(new Vector3(5f, 0f, 0f), Quaternion.FromEuler(0f, 90f, 0f));
        // Gives birth to the first burst here, before the move; this short step must not carry the
        // newborn particles along, as 0.04 would exceed the tolerance.
        emitter.Simulate(0.01f);
        emitter.Transform.Position = new Vector3(20f, 0f, 0f);
        emitter.Simulate(0.5f);

        Assert.Equal(
            expectedX,
            Vector3.Transform(emitter.Particles[0].Position, emitter.ParticlesToWorld).X,
            0.001f
        );
    }

    [Fact]
    public void Emitters_below_play_along_and_hiding_clears_them_all()
    {
        var parent = Build(root => root.Add(new ParticleEmitter(_puff)));
        var leaves = parent.SceneObject.Child("Leaves").Add(new ParticleEmitter(_puff));
        // The lower emitter isn't set to play on its own, so its particles come from this call.
        parent.Play();
        Frames();
        Assert.Equal(3, leaves.Particles.Length);

        parent.SceneObject.SetActive(false);
        // Cleared at once on hiding; the live list is read after one more frame.
        Assert.Equal(0, leaves.Particles.Length);
        Frames();
        Assert.Empty(ParticleEmitter.Live);
    }

    [Fact]
    public void Particles_draw_nothing_from_the_shared_generator()
    {
        Rng.Seed(5);
        // The draw this seed gives with no particles around. The same seed must give it again
        // after a second of particles.
        var expected = Rng.Range(0, int.MaxValue);
        Rng.Seed(5);
        Playing(_puff);
        Seconds(1f);

        Assert.Equal(expected, Rng.Range(0, int.MaxValue));
    }

    private static ParticleEmitter Playing(ParticleEffect effect) =>
        Build(root => root.Add(new ParticleEmitter(effect) { PlaysOnEnable = true }));
}
