/*
 * Holds OpenGL's enumeration values as plain ints, the type that the class's function pointers
 * take. The numbers are fixed by the OpenGL standard, though several names here are shorter or
 * plainer than its own.
 */
namespace Fennox.Desktop.Graphics;

internal static partial class Gl
{
    public const int None = 0;
    public const int RendererName = 0x1F01;

    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int LessOrEqual = 0x0203;
    public const int Zero = 0;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// These two are bits and may be joined: 0x4100 clears both depth and colour.
    /// </summary>
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;

    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int VertexBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    /// <summary>
    /// Usage hints only; they affect speed, not results.
    /// </summary>
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;

    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Unit n is this plus n, so unit 2 is 0x84C2.
    /// </summary>
    public const int FirstTextureUnit = 0x84C0;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    /// <summary>
    /// The last level that is sampled: 3 allows levels 0 to 3.
    /// </summary>
    public const int MaxMipLevel = 0x813D;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Smooths within the nearest level, without blending between levels.
    /// </summary>
    public const int LinearNearestMip = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareFunction = 0x884D;
    /// <summary>
    /// Makes a depth texture return the result of a comparison instead of its depth.
    /// </summary>
    public const int CompareToTexture = 0x884E;

    /// <summary>
    /// Binds for reading and drawing at once; the next two bind one side each.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
}
