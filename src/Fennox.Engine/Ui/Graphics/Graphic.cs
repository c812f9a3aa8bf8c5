using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Something that a canvas draws in a rectangle and that the pointer can hit. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    private readonly UiMesh _mesh = new();
    private readonly List<MeshEffect> _effects = [];
    private bool _isStale = true;
    private Rect _builtBox;
    private float _builtDensity;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Lets clicks through to controls in the world behind it, as a screen-wide steering area should.</summary>
    public bool YieldsToWorld { get; set; }

    /// <summary>Supplies the texture of a graphic that has none of its own.</summary>
    public Material? Material
    {
        get;
        set => Change(ref field, value);
    }

    public virtual Texture? MainTexture => Material?.Texture;

    public Canvas? Canvas => Canvas.Above(Transform);

    /// <summary>
    /// The up-to-date triangles. They may be edited, followed by <see cref="CommitMesh"/>; edits last until the graphic
    /// next changes.
    /// </summary>
    public UiMesh Mesh
    {
        get
        {
            Refresh(Canvas?.PixelsPerUnit ?? 1);
            return _mesh;
        }
    }

    internal int Version { get; private set; }

    /// <summary>Pixels to a unit of the canvas that the mesh is being built for; 0 in the world, where it varies.</summary>
    private protected float Density => _builtDensity;

    /// <summary>Has the triangles built afresh before they are next used.</summary>
    public void InvalidateMesh() => _isStale = true;

    /// <summary>Shows the edits made to <see cref="Mesh"/>.</summary>
    public void CommitMesh() => Version++;

    internal void Refresh(float density)
    {
        var box = Rect.Box;
        if (!_isStale && box == _builtBox && density == _builtDensity)
        {
            return;
        }

        (_isStale, _builtBox, _builtDensity) = (false, box, density);
        _mesh.Clear();
        BuildMesh(_mesh);
        foreach (var effect in _effects)
        {
            effect.Modify(_mesh);
        }

        Version++;
    }

    internal void Draw(DrawList list, in Placement at) => Draw(list, _mesh, at);

    internal void SetEffect(MeshEffect effect, bool isApplied)
    {
        _effects.Remove(effect);
        if (isApplied)
        {
            _effects.Add(effect);
        }

        InvalidateMesh();
    }

    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>Stores a value that the triangles depend on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            InvalidateMesh();
        }
    }

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;

    private protected virtual void Draw(DrawList list, UiMesh mesh, in Placement at) =>
        list.Add(mesh.Vertices, mesh.Indices, MainTexture, at);
}
