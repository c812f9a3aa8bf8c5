using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Forest;

/// <summary>One place in a procedural strip, which shows one of its ground variants and is locked until bought.</summary>
public sealed class ForestGenerator_Tile : Component
{
    /// <summary>The ground variants, all hidden.</summary>
    [Authored]
    internal ForestTile[] _tiles = [];

    /// <summary>The chance, in percent, that a row of trees holds the tile's money tree.</summary>
    [Authored]
    internal float _reourceTreeProbability;

    [Authored]
    internal Template<ChoppableCurrencyResource> _resuorceTree = null!;

    [Authored]
    internal AttentionCameraSettings _attentionSettings = new();

    private bool _isUnlocked;

    /// <summary>Carries the tile's index in the strip and whether it is unlocked.</summary>
    public event Action<int, bool>? IsUnlockedChanged;

    public event Action? Unlocked;

    public float ReourceTreeProbability => _reourceTreeProbability;

    public Template<ChoppableCurrencyResource> ResuorceTree => _resuorceTree;

    public int ActiveIndex { get; private set; }

    public int IndexInList { get; private set; }

    public ForestTile ActiveTile => _tiles[ActiveIndex];

    public bool IsUnlocked
    {
        get => _isUnlocked;
        set
        {
            _isUnlocked = value;
            IsUnlockedChanged?.Invoke(IndexInList, value);
        }
    }

    /// <summary>Rebuilds the tile as it was saved.</summary>
    public void Initialize(ForestTileData data, int forestGeneratorNumber, Material ground)
    {
        IsUnlocked = data.IsUnlocked;
        SetupModel(data.ActiveIndex, ground);

        ActiveTile.OrderCount = data.OrderCount;
        ActiveTile.ForestGeneratorNumber = forestGeneratorNumber;
        ActiveTile.SpawnTrees(type: null, specialType: null, specialTreesAmount: 1);
    }

    public void SetupModel(int index, Material ground)
    {
        if (index < 0 || index >= _tiles.Length)
        {
            VelmorLogger.LogWarning($"The forest tile has no variant {index}; showing the first.", this);
            index = 0;
        }

        ActiveIndex = index;
        ActiveTile.SetGround(ground);
        ActiveTile.SceneObject.SetActive(true);
    }

    /// <summary>Draws a variant that may follow this tile.</summary>
    public int GetCompatibleTileIndex() => ActiveTile.CompatibleTileIndexes.Random();

    public void SetIndexInList(int index) => IndexInList = index;

    public void UnlockTile(bool enableCameraTransition)
    {
        IsUnlocked = true;
        if (enableCameraTransition)
        {
            AttentionCamera.EnqueueAttentionTarget(_attentionSettings);
        }

        Unlocked?.Invoke();
    }
}
