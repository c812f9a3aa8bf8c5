/*
 * Checks that a particle view in the interface builds its mesh from the emitter it is given, with
 * four corners a particle, and empties it once the particles have died.
 */
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Engine.Tests.Particles;

public sealed class ParticleViewTests : EngineTest
{
    [Fact]
    public void Each_live_particle_is_one_quad_of_its_size()
    {
        var effect = new ParticleEffect
        {
            Bursts = [new(2)],
            Size = 40f,
            Speed = 0f,
            IsLocal = true,
        };
        var view = Build(root =>
        {
            var stars = new SceneObject("Stars", root, new UiRect());
            // The inner Add runs first, so the emitter is on the object before the view that reads
            // it.
            return stars.Add(new ParticleView(stars.Add(new ParticleEmitter(effect))));
        });
        Assert.Equal(0, view.Mesh.Vertices.Length);

        view.Emitter.Play();
        Frames();
        Assert.Equal(8, view.Mesh.Vertices.Length);
        // With no speed the particles stay at the centre, so the first corner is half the size of
        // 40 to the left and up.
        Assert.Equal(new Vector3(-20f, 20f, 0f), view.Mesh.Vertices[0].Position);

        Seconds(2f);
        Assert.Equal(0, view.Mesh.Vertices.Length);
    }
}
