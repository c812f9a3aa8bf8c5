using System.Runtime.CompilerServices;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Content.Art;

/// <summary>Every icon of the game, each drawn on first use. Make one for a run and share it.</summary>
public sealed partial class IconLibrary(ModelLibrary models)
{
    /// <summary>The size for pictures that fill a card.</summary>
    public const int Large = 320;

    // Pictures are made at twice their size and shrunk, which smooths their edges.
    private const int Oversampling = 2;

    private readonly IconAtlas _atlas = new();
    private readonly Dictionary<object, Sprite> _sprites = [];

    /// <summary>A picture of a model.</summary>
    /// <param name="paint">The colour of the model's painted parts.</param>
    /// <param name="view">Degrees down and around; by default, from the front of a model that faces +z.</param>
    public Sprite Picture(
        Mesh mesh,
        Color? paint = null,
        Vector2? view = null,
        int size = IconAtlas.CellSize
    ) =>
        Cached(
            (mesh, paint, view, size),
            mesh.Name,
            size,
            () =>
            {
                var painted = MeshBuilder.Build(mesh.Name, m => m.Add(mesh, paint: paint));
                return ModelPainter.Paint(painted, size * Oversampling, view ?? ModelPainter.FrontView);
            }
        );

    /// <summary>A picture of a building or fitting, whose front is towards -z.</summary>
    public Sprite Facade(Mesh mesh, int size = IconAtlas.CellSize) =>
        Picture(mesh, view: ModelPainter.FacadeView, size: size);

    /// <summary>A picture of a piece of timber or ore.</summary>
    public Sprite Piece(Species species, int state = 0) =>
        Picture(models.Goods.Piece(species, state), view: new(32f, 48f));

    private Sprite Drawn(
        Action<IconPen> draw,
        int size = IconAtlas.CellSize,
        [CallerMemberName] string name = ""
    ) =>
        Cached(
            name,
            name.ToLowerInvariant(),
            size,
            () =>
            {
                using var surface = SKSurface.Create(
                    new SKImageInfo(size * Oversampling, size * Oversampling)
                );
                surface.Canvas.Scale(size * Oversampling / IconPen.Extent);
                draw(new IconPen(surface.Canvas));
                return surface.Snapshot();
            }
        );

    private Sprite Cached(object key, string name, int size, Func<SKImage> paint)
    {
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            _sprites[key] = sprite = _atlas.Add(name, paint, size);
        }

        return sprite;
    }
}
