/*
 * Turns the level plan's kinds of tree and rock into the resource types the game works with, once,
 * in the constructor. Kinds and types are parallel arrays, so the lookups by role find an index in
 * the first and use it on either. Each type carries one model and one book entry per state, and
 * both take their name from the same helper and their amounts from the plan's price scale.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Content.Data;

/// <summary>A level's kinds of tree and rock, as the assets that trees, stacks, trucks and the book share.</summary>
public sealed class Timber
{
    /// <summary>How many states a piece can be in: raw, and converted once.</summary>
    public const int States = 2;

    private const float ConvertedWorth = 2.5f;
    private const float LooseLogScale = 1.1f;
    private const int GemsPerDiscovery = 2;

    /// <summary>
    /// Indexed by state, so both arrays need at least as many names as there are states.
    /// </summary>
    private static readonly string[] WoodPieces = ["log", "planks", "beams", "crate"];
    private static readonly string[] RockPieces = ["lump", "bricks", "ingot", "jewels"];

    private readonly GameAssets _assets;
    private readonly int _priceScale;

    public Timber(GameAssets assets, LevelPlan plan)
    {
        // The assets and the price scale must be set before the types are made, because Define and
        // its helpers read them.
        _assets = assets;
        _priceScale = plan.PriceScale;
        Kinds = plan.Timber;
        Types = [.. Kinds.Select(Define)];
    }

    public TimberKind[] Kinds { get; }

    /// <summary>In the order of <see cref="Kinds"/>; the first is what the player meets first.</summary>
    public ChoppableResourceType[] Types { get; }

    public ChoppableResourceType this[ForestToolChoppableType role] => Types[IndexOf(role)];

    public TimberKind KindOf(ForestToolChoppableType role) => Kinds[IndexOf(role)];

    private static string PieceName(TimberKind kind, int state) =>
        $"{kind.Name} {(kind.IsRock ? RockPieces : WoodPieces)[state]}";

    /// <summary>
    /// Gives -1 for a role the level has no kind for, and the lookups that use it then throw. With
    /// two kinds of one role, the first wins.
    /// </summary>
    private int IndexOf(ForestToolChoppableType role) => Array.FindIndex(Kinds, kind => kind.Role == role);

    /// <summary>
    /// The test for experience compares enum values, so it depends on the order in which the roles
    /// are declared: those from SpecialOne on count.
    /// </summary>
    private ChoppableResourceType Define(TimberKind kind)
    {
        var states = Enumerable.Range(0, States).ToArray();
        return new()
        {
            Name = kind.Name,
            Id = kind.Name.ToLowerInvariant(),
            Icon = _assets.Icons.Piece(kind.Species),
            Scale = LooseLogScale,
            AudioToPlay = kind.IsRock ? SoundIds.Crumble : SoundIds.Chop,
            Layer = LayerMask.Of(kind.IsRock ? GameLayers.Drillable : GameLayers.Choppable),
            ChoppableType = ChoppableType.Basic,
            Health = new() { Value = kind.Health },
            Models = [.. states.Select(state => Piece(kind, state))],
            Data = new() { Name = kind.Name, Data = [.. states.Select(state => BookEntry(kind, state))] },

            // Common trees fall by the hundred, and would outweigh every other source of experience.
            CanIncreaseXp = kind.Role >= ForestToolChoppableType.SpecialOne,
            _xpAmount = 3,
        };
    }

    /// <summary>
    /// Rounds before scaling, and halves go to the even number: a price of 5 converts to 12.5,
    /// becomes 12, and sells for 120 at a scale of 10.
    /// </summary>
    private ChoppableResourceType.ModelsNames Piece(TimberKind kind, int state) =>
        new(
            _assets.Models.Goods.Piece(kind.Species, state),
            [],
            PieceName(kind, state),
            GoodsModels.PieceSize.Y
        )
        {
            Price = (int)MathF.Round(kind.Price * MathF.Pow(ConvertedWorth, state)) * _priceScale,
        };

    /// <summary>
    /// The money grows by state + 1, not by the converted worth: a price of 5 at a scale of 10
    /// rewards 50 for the raw piece and 100 for the converted one. The gems are not scaled.
    /// </summary>
    private ChoppableResourceDataSO.ChoppableStateIconUnlock BookEntry(TimberKind kind, int state) =>
        new()
        {
            _id = $"{kind.Name.ToLowerInvariant()}-{state}",
            Name = PieceName(kind, state),
            State = (ChoppableResourceState)state,
            UnlockedIcon = _assets.Icons.Piece(kind.Species, state),
            Rewards =
            [
                new(_assets.Currencies.Money, kind.Price * (state + 1) * _priceScale),
                new(_assets.Currencies.Gems, GemsPerDiscovery),
            ],
        };
}
