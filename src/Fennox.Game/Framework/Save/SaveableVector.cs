namespace Fennox.Framework;

/// <summary>A position, rotation or scale in the form that saves and level data hold it.</summary>
public struct SaveableVector(float x, float y, float z)
{
    public float X = x;
    public float Y = y;
    public float Z = z;

    public SaveableVector(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }
}
