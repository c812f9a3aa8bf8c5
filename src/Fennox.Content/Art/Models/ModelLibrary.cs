/*
 * Owns one shelf of models for each topic, so that users of the library draw on the same ones, and
 * hands out materials by colour. Most shelves stand alone, while Woodland and Assembled are built
 * from others.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>Every model of the game, by topic. Make one for a run and share it.</summary>
public sealed class ModelLibrary
{
    private readonly Material _plain = new() { Name = "Plain" };
    private readonly Dictionary<Color, Material> _paints = [];

    public ModelLibrary()
    {
        // Property initialisers run before this body, so Trees and Scenery already exist here.
        // Assembled takes the whole library and reads its shelves only when a mesh is drawn.
        Assembled = new AssembledModels(this);
        Woodland = new WoodlandModels(Trees, Scenery);
    }

    public GuideModels Guide { get; } = new();

    public TreeModels Trees { get; } = new();

    public GoodsModels Goods { get; } = new();

    public TractorModels Tractor { get; } = new();

    public ToolModels Tools { get; } = new();

    public BodyModels Bodies { get; } = new();

    public WardrobeModels Wardrobe { get; } = new();

    public TruckModels Trucks { get; } = new();

    public ConverterModels Converters { get; } = new();

    public YardModels Yard { get; } = new();

    public GroundsModels Grounds { get; } = new();
    public StationModels Stations { get; } = new();

    public SceneryModels Scenery { get; } = new();

    public TownModels Town { get; } = new();

    public LandmarkModels Landmarks { get; } = new();

    public WoodlandModels Woodland { get; }

    public AssembledModels Assembled { get; }

    /// <summary>Shared materials that colour a mesh's painted parts and leave the rest as it is.</summary>
    public Material[] Paint(Color color)
    {
        // One material is made per colour and kept. The returned array is new each time but its
        // materials are not, so changing one alters everything painted with it.
        if (!_paints.TryGetValue(color, out var paint))
        {
            _paints[color] = paint = new Material { Name = "Paint", Tint = color };
        }

        return [_plain, paint];
    }
}
