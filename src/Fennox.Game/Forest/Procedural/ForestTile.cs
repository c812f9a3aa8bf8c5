/*
 * Restores a tile's rocks and trees from the save, or has them generated when none are found, and
 * keeps the saved data in step with play. OrderCount and ForestGeneratorNumber form the save keys,
 * so both must be set before SpawnTrees. Track ties a standing tree to its record, so that felling
 * it changes the data that the next SaveManager.OnUpload writes. Trees on a locked tile stand at
 * half size until the parent tile's Unlocked event starts GrowTrees.
 */
using System.Collections;
using Fennox.Engine.Rendering;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>A ground variant of a procedural tile, which lays out, saves and restores its rocks and trees.</summary>
public sealed partial class ForestTile : BorderedGround
{
    public const string SAVE_KEY = "tile{0}_{1}";

    // Saves already use this spelling.
    public const string BOARDERS_SAVE_KEY = "tile{0}_{1}_boarder";

    private const float LockedTreeScale = 0.5f;
    private const float GrowthSeconds = 0.6f;
    private const int TreesPerWave = 7;

    /// <summary>The variants that may follow this one in the strip.</summary>
    [Authored]
    internal int[] _compatibleTileIndexes = [];

    [Authored]
    internal int _amountToSpawnInRow;

    [Authored]
    internal MeshRenderer _groundMesh = null!;

    [Authored]
    internal Template<ForestGenerator_Rock> _rockTemplate = null!;

    private readonly Wait _animationInterval = Wait.Seconds(0.3f);

    /// <summary>The trees placed in this run; a felled one leaves a gap, as it now belongs to the pool.</summary>
    private readonly List<ChoppablePooledObject?> _choppables = [];

    private ForestGenerator_Tile _forestGeneratorTile = null!;
    /// <summary>
    /// Felled trees keep their record, marked IsChopped, so the next load leaves them out instead
    /// of planting anew.
    /// </summary>
    private List<ChoppableData> _choppableData = [];
    private List<RockData> _rockData = [];
    private bool _hasUnsavedTrees;
    private bool _hasUnsavedRocks;

    public IReadOnlyList<int> CompatibleTileIndexes => _compatibleTileIndexes;

    public int OrderCount { get; set; } = -1;

    public int ForestGeneratorNumber { get; set; } = -1;

    private string TreesKey => string.Format(SAVE_KEY, ForestGeneratorNumber, OrderCount);

    private string RocksKey => string.Format(BOARDERS_SAVE_KEY, ForestGeneratorNumber, OrderCount);

    public void SetGround(Material ground) => _groundMesh.Material = ground;

    /// <summary>Brings back the layout saved under this tile's numbers, or makes a new one from the given types.</summary>
    public void SpawnTrees(
        ChoppableResourceType? type,
        List<ChoppableResourceType>? specialType,
        int specialTreesAmount
    )
    {
        // Rocks come first because GenerateRocks sets the borders from which new trees take their
        // rows.
        if (!TryRestoreRocks())
        {
            GenerateRocks();
        }

        if (!TryRestoreTrees())
        {
            GenerateObjectsBetweenPaths(type, specialTreesAmount, specialType);
        }
    }

    /// <summary>Grows the trees to full size, in waves.</summary>
    public void AnimateChoppables() => StartRoutine(GrowTrees());

    public void SaveChoppables()
    {
        // Both numbers start at -1, and until they are set there is no proper key to save under.
        if (_hasUnsavedTrees && OrderCount >= 0 && ForestGeneratorNumber >= 0)
        {
            SaveManager.Upload(TreesKey, _choppableData, ForestManager.DataBaseId);
            _hasUnsavedTrees = false;
        }
    }

    public void SaveBoarders()
    {
        if (_hasUnsavedRocks)
        {
            SaveManager.Upload(RocksKey, _rockData, ForestManager.DataBaseId);
            _hasUnsavedRocks = false;
        }
    }

    protected override void OnWake()
    {
        _forestGeneratorTile = GetInParent<ForestGenerator_Tile>()!;
        _forestGeneratorTile.Unlocked += AnimateChoppables;

        SaveManager.OnUpload += SaveChoppables;
        SaveManager.OnUpload += SaveBoarders;
    }

    protected override void OnDestroy()
    {
        // The event is static and would go on calling, and holding, a destroyed tile.
        SaveManager.OnUpload -= SaveChoppables;
        SaveManager.OnUpload -= SaveBoarders;
    }

    private bool TryRestoreRocks()
    {
        if (!SaveManager.TryDownload(RocksKey, out List<RockData>? saved, ForestManager.DataBaseId))
        {
            return false;
        }

        _rockData = saved;
        foreach (var record in saved)
        {
            var rock = _rockTemplate.Copy(_rocksParent).Transform;
            rock.LocalPosition = record.Position.GetSaveableVector();
            rock.Euler = record.Rotation.GetSaveableVector();
        }

        return true;
    }

    private bool TryRestoreTrees()
    {
        if (!SaveManager.TryDownload(TreesKey, out List<ChoppableData>? saved, ForestManager.DataBaseId))
        {
            return false;
        }

        _choppableData = saved;
        foreach (var record in saved.Where(record => !record.IsChopped))
        {
            RestoreTree(record);
        }

        return true;
    }

    private void RestoreTree(ChoppableData record)
    {
        // Restoring a tile raises no Unlocked event, so on an open tile the trees must start at
        // full size.
        var tree = TakeTree(_forestGeneratorTile.IsUnlocked ? 1f : LockedTreeScale);
        // A tree that refuses its record is not tracked, so it neither grows nor reports its
        // felling here.
        if (tree.Initialize(record))
        {
            Track(tree, record);
        }
    }

    private ChoppablePooledObject TakeTree(float scale)
    {
        var tree = ChoppableObjectPool.Get();

        // It may have been felled half-grown on another tile.
        tree.Transform.KillTweens();
        tree.Transform.SetParent(_treesParent);
        tree.Transform.LocalScale = new Vector3(scale);
        return tree;
    }

    private void Track(ChoppablePooledObject tree, ChoppableData record)
    {
        // The callback finds its slot by this index, so entries may be set to null but not
        // removed: taking out entry 2 would make the callback of tree 3 clear the slot of tree 4.
        var index = _choppables.Count;
        _choppables.Add(tree);

        tree.WhenFelled(() =>
        {
            _choppables[index] = null;
            record.IsChopped = true;
            _hasUnsavedTrees = true;
            SaveManager.MarkDirty();
        });
    }

    private IEnumerator GrowTrees()
    {
        for (var i = 0; i < _choppables.Count; i++)
        {
            if (_choppables[i] is { } tree)
            {
                tree.Transform.LocalScale = new Vector3(LockedTreeScale);
                tree.Transform.TweenScale(1f, GrowthSeconds).WithEase(Ease.OutBack);
            }

            // Gaps count too. The first wait follows entry 0 alone, then entries 1 to 7 grow
            // together, then 8 to 14; 20 entries take three waits, about 0.9 seconds.
            if (i % TreesPerWave == 0)
            {
                yield return _animationInterval;
            }
        }

        // From here on Unlocked no longer starts the growth, which would shrink full-grown trees
        // to half size and grow them again.
        _forestGeneratorTile.Unlocked -= AnimateChoppables;
    }
}
