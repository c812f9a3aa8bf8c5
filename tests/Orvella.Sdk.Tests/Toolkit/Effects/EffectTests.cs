/*
 * Checks the visual helpers: flips, gradients, pulsing scalers, a spinner, a scrolling picture and
 * particles drawn as UI. Mesh tests read vertices, colours and indices straight from the graphic,
 * while motion tests let engine time pass and read the transform or window. Wide gives a component
 * a 200 by 100 rectangle with its pivot in the corner, so vertex positions run from zero to the
 * size. Sparks puts an emitter and a UIParticle on one object, and the particle tests start from
 * the shared OneSpark effect.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UI;
using Orvella.UI.Util;

namespace Orvella.Tests.Toolkit;

public class EffectTests : EngineTest
{
    /// <summary>
    /// One particle with no spread and a fixed speed has an exact expected place: 100 units a
    /// second puts it at 50 after half a second.
    /// </summary>
    private static readonly ParticleEffect OneSpark = new()
    {
        Bursts = [new(1)],
        ConeAngle = 0f,
        Speed = 100f,
        Size = 10f,
        IsLocal = true,
    };

    [Theory]
    [InlineData(true, false, false, 200f, 100f, true)]
    [InlineData(false, true, false, 0f, 0f, true)]
    [InlineData(true, true, false, 200f, 0f, false)]
    [InlineData(false, false, true, 0f, 0f, false)]
    public void A_flip_moves_the_top_left_corner_within_the_rectangle(
        bool horizontal,
        bool vertical,
        bool isLay,
        float x,
        float y,
        bool isReversed
    )
    {
        var image = Wide(new Image());
        var flip = image.SceneObject.Add<SpriteFlip>();
        // Copied before the flip, since the check needs the earlier order.
        var indices = image.Mesh.Indices.ToArray();

        flip.Set(horizontal, vertical, isLay);
        Assert.Equal(new Vector3(x, y, 0f), image.Mesh.Vertices[0].Position);
        // Vertex 0 rests at the top left, (0, 100). Mirroring one axis turns the winding round, so
        // the index order must be reversed as well; two mirrorings cancel out, and laying the
        // picture down moves the corner to (0, 0) without changing the winding.
        Assert.Equal(isReversed ? Enumerable.Reverse(indices) : indices, image.Mesh.Indices.ToArray());
    }

    [Theory]
    [InlineData(0f, 0f, "FF0000 FF0000 0000FF 0000FF")]
    [InlineData(450f, 0f, "0000FF FF0000 FF0000 0000FF")]
    [InlineData(0f, 0.2f, "FF0000 FF0000 3300CC 3300CC")]
    public void A_gradient_spans_a_picture_and_each_letter(float angle, float pivot, string corners)
    {
        foreach (var graphic in new Graphic[] { Wide(new Image()), Wide(new Label { Text = "ab" }) })
        {
            var gradient = graphic.SceneObject.Add(
                new UIGradient { Color1 = Color.Red, Color2 = Color.Blue }
            );
            // Reads the mesh with the default settings first, so the new angle and pivot have to
            // recolour a mesh that was already built.
            Assert.Equal(Color.Red, graphic.Mesh.Vertices[0].Color);
            (gradient.Angle, gradient.Pivot) = (angle, pivot);

            // For the label these four vertices belong to the letter "b". Expecting the same
            // corners as for the picture proves that the gradient starts anew in each letter. A
            // pivot of 0.2 leaves the far edge 20% red and 80% blue, which is 3300CC, and an angle
            // of 450 acts as 90.
            var lastQuad = graphic.Mesh.Vertices[^4..].ToArray();
            Assert.Equal(corners, string.Join(' ', lastQuad.Select(vertex => vertex.Color.ToHex())));
            Assert.InRange(gradient.Angle, 0f, 360f);
        }
    }

    [Fact]
    public void Pulses_repeat_with_or_without_a_rest_after_each()
    {
        var steady = Wide(
            new UISimpleScaler
            {
                _scaleCurve = Curve.Linear(0f, 0f, 1f, 1f),
                MinScale = 1f,
                MaxScale = 1.2f,
            }
        );
        var resting = Wide(
            new UISimpleScalerWithInterval
            {
                _scaleCurve = Curve.Linear(0f, 1f, 1f, 2f),
                _scalingDuration = 0.5f,
                _intervalMin = 2f,
                _intervalMax = 3f,
            }
        );
        Seconds(1.5f);
        // The time lies past the curve's end, halfway through a later pass: 1 + 0.5 * 0.2 = 1.1.
        Assert.Equal(1.1f, steady.Transform.LocalScale.X, 0.01f);

        for (var pulse = 0; pulse < 3; pulse++)
        {
            // A scale below 1.1 is only seen in the first 0.05 s of a pulse, so this catches the
            // start of one. The 2.4 s that follow outlast the 0.5 s pulse but end before the
            // earliest restart at 0.5 + 2 = 2.5 s, so the scale must still rest near 2.
            Until(() => resting.Transform.LocalScale.X < 1.1f, withinSeconds: 3f);
            Seconds(2.4f);
            Assert.InRange(resting.Transform.LocalScale.X, 1.9f, 2f);
        }
    }

    [Fact]
    public void A_spinner_and_a_flowing_picture_move_at_their_speeds()
    {
        var spinner = Wide(new UISimpleRotation { RotationSpeed = -400f });
        var view = Wide(new TextureView { Window = new(1f, 0f, 2f, 2f) });
        view.SceneObject.Add(new FlowingRawImage { _rawImage = view });
        Seconds(1f);

        // A turn of -400 degrees reads as 320 once whole turns are removed.
        Assert.Equal(320f, spinner.Transform.LocalEuler.Z, 0.1f);
        Assert.Equal(0f, Vector2.Distance(new(0.9f, 0.1f), view.Window.Min), 0.001f);
        Assert.Equal(new Vector2(2f), view.Window.Size);
    }

    [Fact]
    public void Nested_particle_graphics_each_run_at_normal_speed_and_replay_together()
    {
        var outer = Sparks(OneSpark);
        var inner = Sparks(OneSpark, outer.SceneObject);
        // This pair is nested within a single build, whereas the inner graphic above joined a
        // parent that was already built. Both orders must give the same speed.
        var sparks = Build(root =>
        {
            var parent = Sparks(OneSpark, root);
            return new[] { parent, Sparks(OneSpark, parent.SceneObject) };
        });
        Seconds(0.5f);
        // A nested particle advanced by its parent's graphic as well as its own would be near 100
        // here, not 50.
        Assert.All([outer, inner, .. sparks], graphic => Assert.Equal(50f, CentreOf(graphic).Y, 2f));
        Assert.False(outer.Particle!.IsDrawnInWorld);

        sparks[0].Replay();
        Frames();
        Assert.All(sparks, graphic => Assert.Equal(Vector3.Zero, CentreOf(graphic)));
    }

    [Theory]
    [InlineData(true, false, 0f)]
    [InlineData(false, false, -20f)]
    [InlineData(false, true, -5f)]
    public void Particles_stay_in_their_space_and_keep_their_size(bool isLocal, bool hasOwnSpace, float x)
    {
        var space = Build(root => root.Transform);
        var graphic = Sparks(OneSpark with { IsLocal = isLocal });
        graphic.Transform.LocalScale = new(2f);
        graphic.Particle!.Space = hasOwnSpace ? space : null;
        Frames();

        graphic.Transform.Position += new Vector3(40f, 0f, 0f);
        space.Position += new Vector3(30f, 0f, 0f);
        Frames();
        // Mesh positions are in the graphic's own units, which its scale of 2 halves. A world
        // particle stays behind by 40, giving -40 / 2 = -20; one tied to the space has moved 30
        // with it, giving (30 - 40) / 2 = -5.
        Assert.Equal(x, CentreOf(graphic).X, 0.01f);
        Assert.Equal(10f, graphic.Mesh.Vertices[2].Position.X - graphic.Mesh.Vertices[0].Position.X, 0.01f);
    }

    [Theory]
    [InlineData(null, 0.25f, 0.5f)]
    [InlineData(0, 0.5f, 0f)]
    public void A_particle_shows_the_frame_of_its_age(int? row, float left, float top)
    {
        var sheet = new Sprite(new Texture(4, 2));
        var graphic = Sparks(
            OneSpark with
            {
                Sprite = sheet,
                Sheet = new(4, 2) { Row = row },
            }
        );
        Seconds(0.7f);

        Assert.Same(sheet.Texture, graphic.MainTexture);
        // At 0.7 of its life a particle is in frame 5 of all 8 (0.7 * 8 = 5.6), which is the
        // second column of the second row. Held to row 0 it has 4 frames and shows frame 2, the
        // third column.
        Assert.Equal(new Vector2(left, top), graphic.Mesh.Vertices[1].Uv);
        Assert.Equal(new Vector2(left + 0.25f, top + 0.5f), graphic.Mesh.Vertices[3].Uv);
    }

    /// <summary>
    /// Vertices 0 and 2 are opposite corners of the first quad, so their mean is its centre; the
    /// mesh must hold at least one particle.
    /// </summary>
    private static Vector3 CentreOf(UIParticle graphic) =>
        (graphic.Mesh.Vertices[0].Position + graphic.Mesh.Vertices[2].Position) / 2f;

    private static UIParticle Sparks(ParticleEffect effect, SceneObject? parent = null)
    {
        var sparks = new SceneObject("Sparks", parent, new UiRect());
        sparks.Add(new ParticleEmitter(effect) { PlaysOnEnable = true });
        return sparks.Add<UIParticle>();
    }

    private static T Wide<T>(T component)
        where T : Component =>
        Build(root =>
        {
            var wide = root.UiChild("Wide");
            (wide.Rect.Size, wide.Rect.Pivot) = (new(200f, 100f), Vector2.Zero);
            return wide.Add(component);
        });
}
