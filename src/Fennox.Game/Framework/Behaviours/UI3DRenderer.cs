/*
 * Renders one model at a time into a texture that the image displays. Showing a template finds or
 * makes its copy, hides the previous one and turns the camera on; clearing hides the copy and
 * turns the camera off. Texture, image and camera are wired together once, on wake or when the
 * texture is first asked for, whichever comes first.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace VelmorGames.Monetization;

/// <summary>Shows a model inside an interface image, through a camera and a layer of its own.</summary>
public sealed class UI3DRenderer : Component
{
    [Authored]
    internal TextureView _renderImage = null!;

    [Authored]
    internal Vector2Int RenderTextureSize = new(512, 512);

    [Authored]
    internal Camera _camera = null!;

    [Authored]
    internal Transform _templatesParent = null!;

    /// <summary>The number of one layer, despite the name.</summary>
    [Authored]
    internal int _renderingLayerMask;

    /// <summary>
    /// Copies are hidden rather than destroyed, so showing a template again reuses its object and
    /// whatever state it was left in.
    /// </summary>
    private readonly Dictionary<Template, SceneObject> _templateToInstanceMapping = [];
    private RenderTexture? _renderTexture;

    public SceneObject? ActiveObject { get; private set; }

    public RenderTexture RenderTexture => _renderTexture ?? CreateRT();

    /// <summary>Shows the template's copy, which is made the first time and kept from then on.</summary>
    public void SetRenderObject(Template template)
    {
        var copy = CopyOf(template);
        // Showing the current template again must not switch it off and on.
        if (copy != ActiveObject)
        {
            ActiveObject?.SetActive(false);
        }

        ActiveObject = copy;
        copy.SetActive(true);
        _camera.Enabled = true;
    }

    public void ClearRenderObject()
    {
        // ActiveObject keeps pointing at the hidden copy, so it does not tell whether anything is
        // on show.
        ActiveObject?.SetActive(false);
        _camera.Enabled = false;
    }

    /// <summary>
    /// Keeps a texture that the property may already have created before wake.
    /// </summary>
    protected override void OnWake() => _renderTexture ??= CreateRT();

    private RenderTexture CreateRT()
    {
        _renderTexture = new RenderTexture(RenderTextureSize.X, RenderTextureSize.Y);
        _renderImage.Texture = _renderTexture;
        _camera.Target = _renderTexture;
        _camera.VisibleLayers = LayerMask.Of(_renderingLayerMask);
        return _renderTexture;
    }

    private SceneObject CopyOf(Template template)
    {
        if (!_templateToInstanceMapping.TryGetValue(template, out var copy))
        {
            copy = template.Copy(_templatesParent);
            // The camera sees this layer alone, so a copy left on its template's layer could be
            // missing from the image. Children added later are not covered, as this runs once per
            // copy.
            copy.SetLayerWithChildren(_renderingLayerMask);
            _templateToInstanceMapping.Add(template, copy);
        }

        return copy;
    }
}
