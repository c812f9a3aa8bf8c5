/*
 * Adds the source's lean to the layered slots and puts resting objects back on them every frame,
 * since the lean changes.
 */
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Layers that lean backwards with their carrier's movement.</summary>
public abstract class ShiftedMultiColumnStack<TObject> : MultiColumnStack<TObject>
    where TObject : class, IAnimatedObject
{
    private IObjectStackShiftSource? _shifter;

    private IObjectStackShiftSource Shifter => _shifter ??= Require<IObjectStackShiftSource>();

    public override Vector3 GetObjectPosition(int index) =>
        base.GetObjectPosition(index) + GetShiftDelta(index);

    /// <summary>
    /// The layer number serves as height, so a layer shifts as one: with 3 by 3 rows, indexes 9 to
    /// 17 use height 1.
    /// </summary>
    protected virtual Vector3 GetShiftDelta(int index) =>
        new(0f, 0f, -Shifter.GetShiftAmount(GetObjectY(index)));

    protected override void OnFrame() => ShiftObjects();
}
