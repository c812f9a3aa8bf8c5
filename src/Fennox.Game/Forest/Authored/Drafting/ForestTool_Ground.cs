/*
 * Drafts a tile in two steps and then reads it back from the scene. GeneratePath lays the border
 * rocks and keeps the borders, whose rows SpawnTree then fills, so it has to run first. Both
 * record what they place in RockDatas and ChoppableDatas, whereas GetBlockerData,
 * GetChoppableDatas and GetRockDatas describe the objects as they stand now, hand edits included.
 * Poses are stored relative to the parent, which is how ForestTool_Tile applies them.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The draft of one authored tile: scatters rocks and trees, and turns what stands on it into level data.</summary>
public sealed class ForestTool_Ground : BorderedGround
{
    private const float RockSpacing = 31.75f;
    private const float TreeSpacing = 3f;
    private const int AttemptsPerRow = 10;

    [Authored]
    internal float _width;

    [Authored]
    internal string _resourceId = "";

    [Authored]
    internal int _price;

    [Authored]
    internal Transform _blockerParent = null!;

    [Authored]
    internal Template<ForestTool_Rock> _rockTemplate = null!;

    /// <summary>
    /// Trees placed by SpawnTree. FindRoom measures new points against these and not against other
    /// children of the parent.
    /// </summary>
    private readonly List<ForestTool_Choppable> _spawnedChoppables = [];
    private Boarders _boarders = new();

    public float Width => _width;

    public string ResourceId => _resourceId;

    public int Price => _price;

    public Transform ChoppablesParent => _treesParent;

    public Transform BlockerParent => _blockerParent;

    public Transform RocksParent => _rocksParent;

    /// <summary>The trees as they were scattered, before any were moved by hand.</summary>
    public List<ForestTool_ChoppableData> ChoppableDatas { get; } = [];

    /// <summary>The rocks as they were scattered, before any were moved by hand.</summary>
    public List<ForestTool_RockData> RockDatas { get; } = [];

    public void GeneratePath()
    {
        _boarders = LayBorders(RockSpacing, (spot, _) => PlaceRock(spot));
    }

    /// <summary>Adds one tree to every row between the borders that still has room.</summary>
    public void SpawnTree(Template<ForestTool_Choppable> template)
    {
        foreach (var row in _boarders.GetRows())
        {
            // A row where all ten attempts fail is passed over for this call. Calling again adds
            // at most one more tree to each row.
            if (FindRoom(row) is not { } position)
            {
                continue;
            }

            var tree = template.Copy(_treesParent);
            tree.Transform.Position = position;
            _spawnedChoppables.Add(tree);
            ChoppableDatas.Add(Describe(tree));
        }
    }

    public ForestTool_BlockerData GetBlockerData() =>
        new(Rounded(_blockerParent.LocalPosition), Rounded(_blockerParent.LocalEuler));

    /// <summary>
    /// Child order becomes array order, and ForestTool_Tile builds the save keys of felled trees
    /// from that index, so reordering the children moves existing felled marks to other trees.
    /// </summary>
    public ForestTool_ChoppableData[] GetChoppableDatas() =>
        [.. ChildrenOf<ForestTool_Choppable>(_treesParent).Select(Describe)];

    /// <summary>
    /// The model is looked up from the active object rather than from ActiveIndex, so one switched
    /// by hand is recorded. A value of -1 means none is shown.
    /// </summary>
    public ForestTool_RockData[] GetRockDatas() =>
        [.. ChildrenOf<ForestTool_Rock>(_rocksParent).Select(rock => Describe(rock, rock.GetActiveRock()))];

    public int GetNormalChoppableCount() =>
        CountTrees(ForestToolChoppableType.NormalOne, ForestToolChoppableType.NormalThree);

    public int GetSpecialChoppableCount() =>
        CountTrees(ForestToolChoppableType.SpecialOne, ForestToolChoppableType.SpecialThree);

    public int GetDrillableChoppableCount() =>
        CountTrees(ForestToolChoppableType.DrillableOne, ForestToolChoppableType.DrillableThree);

    public void GetInfo() =>
        VelmorLogger.LogMessage(
            $"Tile{Transform.SiblingIndex + 1} ## Normal: {GetNormalChoppableCount()}, "
                + $"Special: {GetSpecialChoppableCount()}, Drillables: {GetDrillableChoppableCount()}"
        );

    private static IEnumerable<T> ChildrenOf<T>(Transform parent)
        where T : Component =>
        parent.Children.ToArray().Select(child => child.SceneObject.Get<T>()).OfType<T>();

    private static ForestTool_ChoppableData Describe(ForestTool_Choppable tree) =>
        new(Rounded(tree.Transform.LocalPosition), Rounded(tree.Transform.LocalEuler), tree.Type);

    private static ForestTool_RockData Describe(ForestTool_Rock rock, int model)
    {
        var place = rock.Transform;
        // Rounding works per component: 1.234 becomes 123.4, then 123, then 1.23.
        return new(model, Rounded(place.LocalPosition), Rounded(place.LocalEuler), Rounded(place.LocalScale));
    }

    /// <summary>Hundredths are fine enough, and keep the files small.</summary>
    private static SaveableVector Rounded(Vector3 vector) => new(Vector3.Round(vector * 100f) / 100f);

    private void PlaceRock(BorderPath.Spot spot)
    {
        var rock = _rockTemplate.Copy(_rocksParent);
        // The pose is applied before Describe reads it; the other way round, the record would hold
        // the pose the copy came with.
        spot.Apply(rock.Transform);
        RockDatas.Add(Describe(rock, rock.ActiveIndex));
    }

    private Vector3? FindRoom(TreeRow row)
    {
        for (var attempt = 0; attempt < AttemptsPerRow; attempt++)
        {
            var draw = Rng.Range(0f, 1f);
            var point = row.PointAt(along: draw, across: draw);

            // Height is ignored: a point 2.9 away on the ground is refused, and one exactly 3 away
            // is accepted.
            if (
                !_spawnedChoppables.Exists(tree =>
                    (tree.Transform.Position - point).WithY(0f).Length() < TreeSpacing
                )
            )
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>
    /// Compares by enum order with both ends included, so the types of one kind have to stay next
    /// to each other in ForestToolChoppableType.
    /// </summary>
    private int CountTrees(ForestToolChoppableType first, ForestToolChoppableType last) =>
        ChildrenOf<ForestTool_Choppable>(_treesParent).Count(tree => tree.Type >= first && tree.Type <= last);
}
