using System.Buffers;
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>A texture's copy on the graphics card, premultiplied so that its edges filter without dark fringes.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    /// <summary>Any smaller, and neighbours in an atlas would bleed into each other.</summary>
    private const int SmallestMipLevel = 3;

    private readonly int _name;
    private (int Width, int Height) _size;
    private int _version;

    public DeviceTexture(Texture texture)
    {
        _name = Gl.CreateTexture(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (texture.HasMipmaps)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearNearestMip);
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxMipLevel, SmallestMipLevel);
        }
    }

    public void Bind(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, _name);
        if (_size != (texture.Width, texture.Height))
        {
            _size = (texture.Width, texture.Height);
            Gl.TexImage2D(
                Gl.Texture2D,
                0,
                Gl.Rgba8,
                _size.Width,
                _size.Height,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                null
            );
            texture.MarkChanged();
        }

        if (_version != texture.Version)
        {
            _version = texture.Version;
            UploadChangedRows(texture);
        }
    }

    public void Dispose() => Gl.Destroy(Gl.DeleteTextures, _name);

    private static void UploadChangedRows(Texture texture)
    {
        var (first, count) = texture.TakeChangedRows();
        var rowBytes = texture.Width * Texture.BytesPerPixel;
        var staging = ArrayPool<byte>.Shared.Rent(count * rowBytes);
        Alpha.Premultiply(texture.Pixels.AsSpan(first * rowBytes, count * rowBytes), staging);
        fixed (byte* pixels = staging)
        {
            Gl.TexSubImage2D(
                Gl.Texture2D,
                0,
                0,
                first,
                texture.Width,
                count,
                Gl.Rgba,
                Gl.UnsignedByte,
                pixels
            );
        }

        ArrayPool<byte>.Shared.Return(staging);
        if (texture.HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }
}
