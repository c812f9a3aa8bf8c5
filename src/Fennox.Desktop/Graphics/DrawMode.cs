namespace Fennox.Desktop.Graphics;

/// <summary>The ways in which new pixels meet those already drawn.</summary>
internal static unsafe class DrawMode
{
    public static void Solid() => Set(testsDepth: true, blends: false, culls: true);

    public static void Transparent() => Set(testsDepth: true, blends: true, culls: true);

    public static void Interface(bool testsDepth) => Set(testsDepth, blends: true, culls: false);

    /// <summary>Makes what is blended next cut a hole in the alpha channel, which edge smoothing leaves alone.</summary>
    public static void KeepSharp() =>
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.OneMinusSourceAlpha);

    public static void Copy() => Set(testsDepth: false, blends: false, culls: false);

    private static void Set(bool testsDepth, bool blends, bool culls)
    {
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.Switch(Gl.Blend, blends);
        Gl.Switch(Gl.CullFace, culls);
        Gl.DepthMask(blends ? (byte)0 : (byte)1);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }
}
