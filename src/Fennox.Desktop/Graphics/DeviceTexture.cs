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
            var levels = HalvesEvenly(texture) ? SmallestMipLevel : 0;
            for (var level = 0; level <= levels; level++)
            {
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level,
                    Gl.Rgba8,
                    _size.Width >> level,
                    _size.Height >> level,
                    0,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    null
                );
            }

            texture.MarkChanged();
        }

        if (_version != texture.Version)
        {
            _version = texture.Version;
            UploadChangedRows(texture);
        }
    }

    public void Dispose() => Gl.Destroy(Gl.DeleteTextures, _name);

    /// <summary>Whether every mipmap level is exactly half the one above, so that it can be averaged here.</summary>
    /// <remarks>The driver's own mipmaps cost a software renderer a compiled shader and a pass over the whole picture.</remarks>
    private static bool HalvesEvenly(Texture texture) =>
        texture.HasMipmaps && Mipmaps.HalvesEvenly(texture.Width, texture.Height, SmallestMipLevel);

    private static void UploadChangedRows(Texture texture)
    {
        var (first, count) = texture.TakeChangedRows();
        var halves = HalvesEvenly(texture);
        if (halves)
        {
            // Whole blocks of rows, so that each level's rows are averaged from rows that are all up to date.
            (first, count) = Mipmaps.Block(first, count, SmallestMipLevel);
        }

        var rowBytes = texture.Width * Texture.BytesPerPixel;
        var staging = ArrayPool<byte>.Shared.Rent(count * rowBytes);
        Alpha.Premultiply(texture.Pixels.AsSpan(first * rowBytes, count * rowBytes), staging);
        Upload(0, first, texture.Width, count, staging);

        if (halves)
        {
            var (width, rows) = (texture.Width, count);
            for (var level = 1; level <= SmallestMipLevel; level++)
            {
                Mipmaps.Halve(staging.AsSpan(0, rows * width * Texture.BytesPerPixel), width, staging);
                (width, rows, first) = (width / 2, rows / 2, first / 2);
                Upload(level, first, width, rows, staging);
            }
        }
        else if (texture.HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
        }

        ArrayPool<byte>.Shared.Return(staging);
    }

    private static void Upload(int level, int firstRow, int width, int rows, byte[] pixels)
    {
        fixed (byte* start = pixels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, level, 0, firstRow, width, rows, Gl.Rgba, Gl.UnsignedByte, start);
        }
    }
}
