/*
 * Makes the stacks that goods and money land on. Pallet and Cargo both take their grid from
 * Pieces; Pallet adds a base, a limit on what is shown and saving, while Cargo adds the reporting
 * of sales. Cash has its own grid with a mat, a pick-up trigger and saving of the sum alone. Save
 * keys come from the callers and must be unique among them.
 */
using Fennox.Content.Art;
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Scenes;

/// <summary>Makes the stacks of the yard: pallets, truck beds and money.</summary>
public static class Piles
{
    private const int PalletLayers = 6;
    private const int CashColumns = 3;
    private const int CashRows = 4;
    private const int CashLayers = 8;

    /// <summary>Adds a pallet whose pieces are saved.</summary>
    public static ChoppableResourceStack_Multi Pallet(
        this SceneObject parent,
        GameAssets assets,
        string saveKey,
        Vector3 at
    )
    {
        const int Across = 2;
        const int Deep = 3;
        // Two by three pieces plus 0.2 each way, which leaves a rim of 0.1 on each side.
        var (width, depth) = (
            (Across * GoodsModels.PieceSize.X) + 0.2f,
            (Deep * GoodsModels.PieceSize.Z) + 0.2f
        );
        var pallet = parent.Child("Pallet", at).Solid(width, depth);
        // Only the base pops up. The pile is its sibling, so pieces that land meanwhile keep their
        // full size.
        pallet.Prop(assets.Models.Yard.Pallet(width, depth)).Popping();

        var pile = Pieces(pallet.Child("Pile", new(0f, YardModels.PalletHeight, 0f)), Across, Deep);
        // 2 × 3 × 6 = 36 pieces are shown; beyond that the pile counts on without growing taller.
        pile._afterAmountHide = Across * Deep * PalletLayers;
        // Goes on the pile's own object, because MiniParking looks it up there to hand it the
        // truck.
        pile.SceneObject.Add(
            new ChoppableResourceStackSaver { _saveSystemKey = saveKey, _resourceStack = pile }
        );
        return pile;
    }

    /// <summary>Adds a truck's cargo, every piece of which counts as sold.</summary>
    public static ChoppableResourceStack_Multi Cargo(
        this SceneObject truck,
        GameAssets assets,
        Vector3 bed,
        int across,
        int deep
    )
    {
        var owner = truck.Child("Cargo", bed);
        // The tracker is given the object, not the stack, so it can be added before Pieces puts
        // the stack there.
        owner.Add(new LogSellTracker { _logSellEvent = assets.Channels.LogSold, _stackReference = owner });
        return Pieces(owner, across, deep);
    }

    /// <summary>Adds a pile of banknotes that is saved, and that the player collects by walking into it.</summary>
    public static MultiColumnResourceStack Cash(
        this SceneObject parent,
        GameAssets assets,
        string saveKey,
        Vector3 at
    )
    {
        var margin = new Vector3(0.04f, 0.01f, 0.05f);
        // One layer of 3 by 4 notes, gaps included; height is multiplied by 1. The mat and the
        // trigger are sized from this, so they follow a change of columns or rows.
        var size = (GoodsModels.CashSize + margin) * new Vector3(CashColumns, 1f, CashRows);
        var owner = parent.Child("Money", at);
        owner.Prop(assets.Models.Grounds.CashMat(size.X + 0.2f, size.Z + 0.3f));

        // Shows at most 3 × 4 × 8 = 96 notes; the amount owed can be higher.
        var pile = owner.Add(
            new MultiColumnResourceStack
            {
                _xRows = CashColumns,
                _zRows = CashRows,
                _objectSize = GoodsModels.CashSize,
                _objectMargin = margin,
                _visibleCapacity = CashColumns * CashRows * CashLayers,
                _receiveAnimationSettings = Flight(0.45f, height: 2.5f),
            }
        );
        // Reaches 0.3 past the notes in x and 0.4 in z, so the player collects without standing in
        // the middle. Being a trigger, it does not block him.
        owner.Add(new BoxCollider { Size = new(size.X + 0.6f, 3f, size.Z + 0.8f), IsTrigger = true });
        owner.Add(
            new CollectableResourceObjectStack { _resourceStack = pile, _autoPickCheckInterval = 0.5f }
        );
        // Saves the value as money, not the single notes, so the pile is rebuilt from a sum.
        owner.Add(
            new ResourceObjectStackValueOnlySaveHandler
            {
                _saveSystemKey = saveKey,
                _resource = assets.Currencies.Money,
                _resourceStack = pile,
            }
        );
        return pile;
    }

    /// <summary>
    /// Pieces touch, with no margin, and the grid grows upwards without a limit of its own; Pallet
    /// sets one afterwards.
    /// </summary>
    private static ChoppableResourceStack_Multi Pieces(SceneObject owner, int across, int deep) =>
        owner.Add(
            new ChoppableResourceStack_Multi
            {
                _xRows = across,
                _zRows = deep,
                _objectSize = GoodsModels.PieceSize,
                _objectMargin = Vector3.Zero,
                _receiveAnimationSettings = Flight(0.3f, height: 1.5f),
            }
        );

    /// <summary>
    /// The turn lasts as long as the flight, so a piece lands already lying straight.
    /// </summary>
    private static ObjectTravelTweenSettings Flight(float seconds, float height) =>
        new()
        {
            Duration = seconds,
            RotationDuration = seconds,
            AnimPower = height,
        };
}
