/*
 * Adds the source's lean to the column's slots and puts resting objects back on them every frame,
 * since the lean changes.
 */
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A column that leans backwards with its carrier's movement.</summary>
public abstract class ShiftedSingleColumnStack<TObject> : SingleColumnStack<TObject>
    where TObject : class, IAnimatedObject
{
    private IObjectStackShiftSource? _shifter;

    private IObjectStackShiftSource Shifter => _shifter ??= Require<IObjectStackShiftSource>();

    public override Vector3 GetObjectPosition(int index) =>
        base.GetObjectPosition(index) + GetShiftDelta(index);

    /// <summary>
    /// Each object is its own layer, so the index serves as height.
    /// </summary>
    protected virtual Vector3 GetShiftDelta(int index) => new(0f, 0f, -Shifter.GetShiftAmount(index));

    protected override void OnFrame() => ShiftObjects();
}
