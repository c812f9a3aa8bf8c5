namespace Fennox.Framework;

/// <summary>Turns a flag into a value.</summary>
public static class BoolExtensions
{
    public static T To<T>(this bool flag, T valueIfTrue, T valueIfFalse) => flag ? valueIfTrue : valueIfFalse;

    public static float ToFloat01(this bool flag) => flag ? 1f : 0f;
}
