/*
 * Lays out a tile that has no saved layout. GenerateRocks places the border rocks and keeps the
 * borders, and GenerateObjectsBetweenPaths then fills the rows between them with ordinary, special
 * and money trees. Each rock, and each ordinary or special tree that is planted, also gets a
 * record in the lists that the save methods upload.
 */
using Fennox.Engine.Maths;
using Fennox.Framework;

namespace Fennox.Forest;

public sealed partial class ForestTile
{
    private const float RockSpacing = 2.7f;

    /// <summary>Which trees, counted in the order of planting, are of a special type.</summary>
    private readonly List<int> _randomNumbers = [];

    private Boarders _boarders = new();
    private bool _moneyTreeSpawned;
    private int _treeCounter;

    private void GenerateRocks()
    {
        _boarders = LayBorders(RockSpacing, PlaceRock);
        // A border with only one side is not flagged, so SaveBoarders does not upload it.
        _hasUnsavedRocks = _boarders.HasBothSides;
    }

    private void PlaceRock(BorderPath.Spot spot, bool isRight)
    {
        var rock = _rockTemplate.Copy(_rocksParent);
        rock.Initialize(isRight);
        spot.Apply(rock.Transform);

        _rockData.Add(new RockData(new(rock.Transform.LocalPosition), new(rock.Transform.Euler)));
    }

    private void GenerateObjectsBetweenPaths(
        ChoppableResourceType? type,
        int specialTreesAmount,
        List<ChoppableResourceType>? specialTypes
    )
    {
        var rows = _boarders.GetRows();
        if (rows.Count == 0)
        {
            return;
        }

        if (type is null)
        {
            VelmorLogger.LogWarning($"Forest tile {OrderCount} has no type for its ordinary trees.", this);
        }

        // The numbers must be drawn before the first row is planted, since SpawnObjectsInSegment
        // looks them up; 5 rows of 4 trees give a treeCount of 20.
        GenerateSpecialTreePositions(specialTreesAmount, rows.Count * _amountToSpawnInRow);
        foreach (var row in rows)
        {
            SpawnObjectsInSegment(row, type, specialTypes);
        }
    }

    private void GenerateSpecialTreePositions(int specialTreesAmount, int treeCount)
    {
        for (var i = 0; i < specialTreesAmount; i++)
        {
            // The same number can come up twice, which leaves the tile with one special tree
            // fewer.
            _randomNumbers.Add(Rng.Range(0, treeCount));
        }
    }

    private void SpawnObjectsInSegment(
        TreeRow row,
        ChoppableResourceType? type,
        List<ChoppableResourceType>? specialTypes
    )
    {
        // Rolled once per row, not per tree: at 25, about one row in four may take the money tree,
        // and only the first such row with a non-special place plants it.
        var mayHoldMoneyTree = Rng.Range(0f, 100f) < _forestGeneratorTile.ReourceTreeProbability;

        for (var i = 0; i < _amountToSpawnInRow; i++)
        {
            var position = row.PointAt(along: Rng.Range(0f, 1f), across: Rng.Range(0f, 1f));
            var specialType = specialTypes.Random();

            if (specialType is not null && _randomNumbers.Contains(_treeCounter))
            {
                PlantTree(specialType, position);
            }
            else if (mayHoldMoneyTree && !_moneyTreeSpawned)
            {
                PlantMoneyTree(position);
            }
            else
            {
                PlantTree(type, position);
            }
        }
    }

    private void PlantTree(ChoppableResourceType? type, Vector3 position)
    {
        // Counted before the check for a type, so a place left empty still uses up its number.
        _treeCounter++;
        if (type is null)
        {
            return;
        }

        var tree = TakeTree(LockedTreeScale);
        tree.SetType(type);
        tree.Transform.Position = position;

        var record = new ChoppableData(type.Id, new(tree.Transform.LocalPosition), isChopped: false);
        _choppableData.Add(record);
        _hasUnsavedTrees = true;
        Track(tree, record);
    }

    /// <summary>The money tree gets no record: it is a find of this visit only.</summary>
    private void PlantMoneyTree(Vector3 position)
    {
        _forestGeneratorTile.ResuorceTree.Copy(position, Quaternion.Identity, _treesParent);
        _moneyTreeSpawned = true;
    }
}
