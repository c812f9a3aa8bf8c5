/*
 * Draws one view in two calls: Gather collects the visible mesh and particle batches, then Draw
 * clears the target and draws the opaque batches before the transparent ones. Each batch's key and
 * the presence of shadows decide a set of Features, and ShaderFor supplies the program compiled
 * for that set. Use loads what stays the same for the whole view, so it runs only when the program
 * changes between batches. Both calls need the same view, because the batches were chosen for the
 * one given to Gather.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Timing;

namespace Fennox.Desktop.Graphics;

/// <summary>Draws the meshes and particles that a camera sees.</summary>
internal sealed unsafe class WorldPass(GraphicsDevice device, GraphicsProfile profile)
{
    /// <summary>How far a surface steps out of its own shadow, in pixels of the shadow map.</summary>
    private const float NormalBias = 1.2f;

    /// <summary>
    /// Clip x and y run from -1 to 1 but map coordinates from 0 to 1: -1 becomes -0.5 + 0.5 = 0.
    /// Depth is 0 to 1 already and passes unchanged.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly Dictionary<Features, ShaderProgram> _shaders = [];
    private readonly BatchList _batches = new();
    private readonly ParticleBatcher _particles = new();
    private ShaderProgram? _inUse;

    /// <summary>Each is a switch of the world shader; software rendering pays for every one that is on.</summary>
    [Flags]
    private enum Features
    {
        Lit = 1,
        Shadowed = 2,
        Blurred = 4,
        Textured = 8,
        Transparent = 16,
    }

    public void Gather(in View view)
    {
        _batches.GatherVisible(view.Volume, view.Camera.Transform.Position, view.Camera.VisibleLayers);
        _particles.AddTo(_batches, view);
    }

    /// <summary>Draws what was gathered last.</summary>
    public void Draw(in View view, ShadowFrame? shadows)
    {
        // Programs still hold the uniforms of the view drawn before, so forgetting the one in use
        // makes the first batch load them again.
        _inUse = null;

        var sky = view.Camera.Background;
        DrawMode.Solid();
        Gl.ClearColor(sky.R * sky.A, sky.G * sky.A, sky.B * sky.A, sky.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        DrawAll(_batches.Opaque, view, shadows);

        DrawMode.Transparent();
        DrawAll(_batches.Transparent, view, shadows);
    }

    private void DrawAll(IReadOnlyList<DrawBatch> batches, in View view, ShadowFrame? shadows)
    {
        for (var index = 0; index < batches.Count; index++)
        {
            var key = batches[index].Key;
            var shader = ShaderFor(FeaturesOf(key, shadows is not null));
            if (shader != _inUse)
            {
                Use(shader, view, shadows);
            }

            if (key.Texture is not null)
            {
                var offset = key.UvOffset + key.UvScroll * Clock.Time;
                shader.Set("uvWindow", new Vector4(key.UvScale, offset.X, offset.Y));
                device.Bind(key.Texture);
            }

            device.Draw(batches[index], view.IsForTexture);
        }
    }

    private Features FeaturesOf(in BatchKey key, bool hasShadows)
    {
        var surface =
            (key.Texture is null ? 0 : Features.Textured) | (key.IsTransparent ? Features.Transparent : 0);
        // Unlit surfaces skip light and shadow alike. A textured, opaque, lit one with blurred
        // shadows gets 8 + 1 + 2 + 4 = 15.
        if (key.IsUnlit)
        {
            return surface;
        }

        var shadow = Features.Shadowed | (profile.BlursShadows ? Features.Blurred : 0);
        return surface | Features.Lit | (hasShadows ? shadow : 0);
    }

    /// <summary>
    /// Compiles a combination when a batch first needs it, then keeps it.
    /// </summary>
    private ShaderProgram ShaderFor(Features features) =>
        _shaders.TryGetValue(features, out var shader) ? shader : _shaders[features] = Compile(features);

    private static ShaderProgram Compile(Features features)
    {
        // The member names in capitals are the shader's switches, so 9 gives LIT and TEXTURED;
        // renaming a member changes its switch.
        var switches = Enum.GetValues<Features>().Where(feature => features.HasFlag(feature));
        return new ShaderProgram("world", switches.Select(feature => feature.ToString().ToUpperInvariant()));
    }

    private void Use(ShaderProgram shader, in View view, ShadowFrame? shadows)
    {
        var lighting = Lighting.Current;
        _inUse = shader;
        shader.Use();
        shader.Set("worldToDevice", view.WorldToDevice);
        shader.Set("towardsSun", new Vector4(-lighting.SunDirection, 0f));
        shader.Set("sunColor", lighting.SunColor);
        shader.Set("skyColor", lighting.SkyColor);
        shader.Set("groundColor", lighting.GroundColor);

        if (shadows is { } frame)
        {
            shader.Set("shadowMap", ShadowPass.TextureUnit);
            shader.Set("worldToShadow", frame.WorldToClip * ClipToMap);
            shader.Set(
                "shadowSteps",
                new Vector4(frame.TexelSize * NormalBias, 1f / profile.ShadowMapSize, 0f, 0f)
            );
        }
    }
}
