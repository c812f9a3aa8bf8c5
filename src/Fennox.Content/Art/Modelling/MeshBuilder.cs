using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>Gathers flat-shaded, vertex-coloured shapes into one mesh.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>The material slot of what is drawn inside <see cref="Painted"/>; the rest takes slot 0.</summary>
    public const int PaintSlot = 1;

    private const float SmallestArea = 1e-12f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _plainIndices = [];
    private readonly List<int> _paintedIndices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Func<Vector3, Vector3>? _morph;
    private bool _isMirrored;
    private bool _isPainting;

    /// <summary>Places, turns (Euler degrees) and scales all that is added until disposal.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1f) =>
        Push(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(turn))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Turns +y, the axis of lathed shapes, to point along +x.</summary>
    public Scope AlongX(Vector3 position = default) => At(position, new(0, 0, -90));

    /// <summary>Turns +y, the axis of lathed shapes, to point along +z.</summary>
    public Scope AlongZ(Vector3 position = default) => At(position, new(90, 0, 0));

    public Scope Stretched(Vector3 scale) => Push(Matrix4x4.CreateScale(scale));

    /// <summary>Draws the parts that a material colours later; they should be white or grey.</summary>
    public void Painted(Action draw)
    {
        _isPainting = true;
        draw();
        _isPainting = false;
    }

    /// <summary>Draws once as given and once mirrored in x.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Stretched(new(-1, 1, 1)))
        {
            draw();
        }
    }

    /// <summary>Draws several times, turned evenly about the y axis.</summary>
    public void Around(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, new(0, 360f * i / count, 0)))
            {
                draw(i);
            }
        }
    }

    /// <summary>Draws several times, each a step further than the last.</summary>
    public void Row(int count, Vector3 step, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step * i))
            {
                draw(i);
            }
        }
    }

    /// <summary>Adds a flat convex face whose corners run clockwise when seen from outside.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = _positions.Count;
        foreach (var corner in corners)
        {
            _positions.Add(Vector3.Transform(corner, _placement));
        }

        if (_isMirrored)
        {
            _positions.Reverse(first, corners.Length);
        }

        var normal = Vector3.Zero;
        var indices = _isPainting ? _paintedIndices : _plainIndices;
        for (var i = first + 1; i < _positions.Count - 1; i++)
        {
            var origin = _positions[first];
            var area = Vector3.Cross(_positions[i] - origin, _positions[i + 1] - origin);
            if (area.LengthSquared() > SmallestArea)
            {
                normal += area;
                indices.AddRange([first, i, i + 1]);
            }
        }

        if (normal == Vector3.Zero)
        {
            _positions.RemoveRange(first, corners.Length);
            return;
        }

        _normals.AddRange(Enumerable.Repeat(Vector3.Normalize(normal), corners.Length));
        _colors.AddRange(Enumerable.Repeat(color, corners.Length));
    }

    /// <summary>Adds a finished mesh, with its painted parts in a fixed colour.</summary>
    public void Add(Mesh mesh, Vector3 at = default, Color? paint = null)
    {
        var firstPainted =
            mesh.Sections.Length > PaintSlot ? mesh.Sections[PaintSlot].FirstIndex : int.MaxValue;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var shade = i >= firstPainted ? paint ?? Palette.White : Palette.White;
            Face(
                mesh.Colors[mesh.Indices[i]] * shade,
                at + mesh.Positions[mesh.Indices[i]],
                at + mesh.Positions[mesh.Indices[i + 1]],
                at + mesh.Positions[mesh.Indices[i + 2]]
            );
        }
    }

    public Mesh ToMesh(string name)
    {
        var plain = new MeshSection(0, _plainIndices.Count);
        var painted = new MeshSection(_plainIndices.Count, _paintedIndices.Count);
        return new Mesh([.. _positions], [.. _normals], [.. _colors], [.. _plainIndices, .. _paintedIndices])
        {
            Name = name,
            Sections = _paintedIndices.Count == 0 ? [plain] : [plain, painted],
            BlendShapes = _morph is null
                ? []
                : [new BlendShape(name, [.. _positions.Select(p => _morph(p) - p)])],
        };
    }

    /// <summary>Gives the mesh a blend shape that moves each point to where a function says.</summary>
    public void Morph(Func<Vector3, Vector3> target) => _morph = target;

    /// <summary>Builds a mesh from one drawing function.</summary>
    public static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh(name);
    }

    /// <summary>
    /// A fixed number in [-1, 1] for a pair of seeds. Models take their irregularity from here,
    /// so that building one never disturbs the game's random sequence.
    /// </summary>
    public static float Wobble(int seed, int index)
    {
        var hash = (uint)((seed * 374761393) + (index * 668265263) + 1013904223);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f) - 1f;
    }

    private Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, _placement);
        Place(local * _placement);
        return scope;
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _isMirrored = placement.GetDeterminant() < 0;
    }

    /// <summary>Restores the builder's previous placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
