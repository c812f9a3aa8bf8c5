/*
 * Links a tile to the collector that takes its price. OnStart subscribes to both, and each state
 * change leads through ApplyTileState to a delayed routine that switches the collector on if the
 * tile is for sale. The first time it is switched on, SpawnButtons places the trigger at the
 * custom point or on a neighbour and hangs the price display on it. Full payment calls the tile's
 * Buy.
 */
using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.TileSystem;

/// <summary>Puts a pay point beside a tile that is for sale, and buys the tile when it is paid in full.</summary>
public sealed class TileCollectorHandler : Component
{
    [Authored]
    internal Tile _tile = null!;

    [Authored]
    internal Tile[] _neighbouringTiles = [];

    [Authored]
    internal MultiResourceCollector _collector = null!;

    [Authored]
    internal Template<MultiResourceCollectorTriggerDetector> _collectorTrigger = null!;

    [Authored]
    internal Transform _triggersParent = null!;

    /// <summary>Without it, the pay point stands on a neighbouring tile.</summary>
    [Authored]
    internal Transform? _triggerCustomSpawnPoint;

    /// <summary>The price display.</summary>
    [Authored]
    internal Transform _resourceCollectorCanvas = null!;

    [Authored]
    internal Vector3 _canvasOffset = new(0f, 3f, -2f);

    [Authored]
    internal float _collectorActivationDelay = 1.5f;

    private bool _spawnedButtons;
    private bool _initialized;

    /// <summary>The neighbour to pay from: one that the tile's expression names, or else a bought one.</summary>
    public Tile? GetTileForTrigger() =>
        Array.Find(_neighbouringTiles, neighbour => _tile.Ast?.Variables.Contains(neighbour.Id) == true)
        ?? Array.Find(_neighbouringTiles, neighbour => neighbour.IsBought);

    protected override void OnStart()
    {
        // A tile that is already bought can neither be paid for nor change again, so nothing is
        // subscribed.
        if (!_tile.IsBought)
        {
            _collector.CollectCompleted += _tile.Buy;
            _tile.StateChanged += ApplyTileState;
        }

        ApplyTileState();
        // Set after the first call, which thereby runs without delay and also switches off the
        // collector of a tile bought earlier.
        _initialized = true;
    }

    private void ApplyTileState()
    {
        if (_initialized && _tile.IsBought)
        {
            return;
        }

        // Later changes wait for the neighbour that caused them to appear.
        StartRoutine(CollectorActivationDelay(_initialized ? _collectorActivationDelay : 0f));
    }

    private IEnumerator CollectorActivationDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The state is read after the wait, so overlapping routines all apply the latest one.
        EnableCollector(_tile.State == TileState.Unlocked);
    }

    private void EnableCollector(bool enable)
    {
        _collector.SceneObject.SetActive(enable);
        if (enable)
        {
            SpawnButtons();
        }
    }

    private void SpawnButtons()
    {
        // The collector can be enabled repeatedly, but one trigger serves them all.
        if (_spawnedButtons)
        {
            return;
        }

        _spawnedButtons = true;
        if (_triggerCustomSpawnPoint is { } point)
        {
            PlaceTriggerAtPosition(point.Position, facing: _tile);
        }
        else if (GetTileForTrigger() is { } neighbour)
        {
            PlaceTriggerOnTile(neighbour);
        }
    }

    private void PlaceTriggerOnTile(Tile neighbour)
    {
        var position = TileManager.CalculateCollectorTriggerPosition(_tile, neighbour);
        // The computed point may slope between tiles of different heights, so it takes the
        // neighbour's height. For tiles at x = 0 and x = 10 and a distance of 3, the trigger
        // stands at x = 3, turned back to the neighbour's centre.
        var payPoint = PlaceTriggerAtPosition(position.WithY(neighbour.CenterPosition.Y), facing: neighbour);

        // From here on, a state change of the neighbour shows the point if the neighbour is bought
        // and hides it if not.
        neighbour.StateChanged += () => payPoint.SetActive(neighbour.IsBought);
    }

    private SceneObject PlaceTriggerAtPosition(Vector3 position, Tile facing)
    {
        var trigger = _collectorTrigger.Copy(position, Quaternion.Identity, _triggersParent);
        trigger.SetCollector(_collector);
        // Done before the turn, so that the price display turns along with the trigger.
        ResourceCanvasHandler(trigger.Transform);
        // Aiming at the trigger's own height keeps it from tilting.
        trigger.Transform.LookAt(facing.CenterPosition.WithY(position.Y));

        return trigger.SceneObject;
    }

    private void ResourceCanvasHandler(Transform trigger)
    {
        _resourceCollectorCanvas.SetParent(trigger);
        _resourceCollectorCanvas.LocalPosition = _canvasOffset;
    }
}
