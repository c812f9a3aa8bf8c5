using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Rendering;

/// <summary>Base of the components that put a shape into the world for cameras to see.</summary>
public abstract class Renderer : Component, ITransformListener
{
    /// <summary>What a renderer without materials is drawn with: its mesh's own colours.</summary>
    private static readonly Material Plain = new();

    private Material[] _materials = [];
    private bool _ownsMaterials;

    /// <summary>One for each section of the mesh; the last also serves any further sections.</summary>
    /// <remarks>These may be shared. To change this renderer alone, use <see cref="OwnMaterials"/>.</remarks>
    public Material[] Materials
    {
        get => _materials;
        set
        {
            _materials = value;
            _ownsMaterials = false;
        }
    }

    /// <summary>The first material; setting it replaces them all.</summary>
    public Material? Material
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }

    /// <summary>The materials, which the first call replaces with copies that no other renderer has.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!_ownsMaterials)
            {
                _materials = _materials.Length > 0 ? Array.ConvertAll(_materials, m => m.Copy()) : [new()];
                _ownsMaterials = true;
            }

            return _materials;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Turn it off for the ground and for anything flat on it, which saves a good deal of drawing.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The triangles to draw, or null when there are none.</summary>
    public abstract Mesh? Shape { get; }

    public Bounds LocalBounds => Shape?.Bounds ?? default;

    public Bounds WorldBounds
    {
        get
        {
            var box = CullBox.Around(LocalBounds, ShapeToWorld);
            return new Bounds(box.Center, box.Extents * 2f);
        }
    }

    protected internal virtual Matrix4x4 ShapeToWorld => Transform.LocalToWorld;

    internal RenderEntry? Entry { get; private set; }

    public Material MaterialOf(int section) =>
        _materials.Length == 0 ? Plain : _materials[Math.Min(section, _materials.Length - 1)];

    void ITransformListener.OnTransformChanged() => Invalidate();

    /// <summary>Call when the shape has changed.</summary>
    protected void Invalidate()
    {
        if (Entry is not null)
        {
            RenderWorld.Invalidate(Entry);
        }
    }

    protected override void OnEnable()
    {
        Entry ??= new RenderEntry(this);
        RenderWorld.Add(Entry);
        Transform.AddListener(this);
    }

    protected override void OnDisable()
    {
        Transform.RemoveListener(this);
        RenderWorld.Remove(Entry!);
    }
}
