using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Stacks objects in layers centred on the stack, each filled along x first and then along z.</summary>
public abstract class MultiColumnStack<TObject> : ColumnStack<TObject>
    where TObject : class, IAnimatedObject
{
    [Authored]
    internal int _xRows = 3;

    [Authored]
    internal int _zRows = 3;

    [Authored]
    internal Vector3 _objectSize = new(0.2f);

    [Authored]
    internal Vector3 _objectMargin = new(0.1f);

    public int XRows => _xRows;
    public int ZRows => _zRows;

    /// <summary>The room that one object takes, with its margin.</summary>
    private Vector3 ObjectArea => _objectSize + _objectMargin;

    public override Vector3 GetObjectPosition(int index)
    {
        var (x, y, z) = GetObjectPoint(index);
        var layerCentre = new Vector3(_xRows - 1, 0f, _zRows - 1) / 2f;
        return (new Vector3(x, y, z) - layerCentre) * ObjectArea;
    }

    public override Vector3 GetObjectRotation(int index) => Vector3.Zero;

    /// <summary>The size of the stack when it is that many layers high.</summary>
    public Vector3 GetStackArea(int yRows) => ObjectArea * new Vector3(_xRows, yRows, _zRows);

    public Vector3 GetHalfStackArea(int yRows) => GetStackArea(yRows) / 2f;

    protected int GetObjectX(int index) => index % _xRows;

    protected int GetObjectY(int index) => index / (_xRows * _zRows);

    protected int GetObjectZ(int index) => index / _xRows % _zRows;

    protected (int X, int Y, int Z) GetObjectPoint(int index) =>
        (GetObjectX(index), GetObjectY(index), GetObjectZ(index));
}
