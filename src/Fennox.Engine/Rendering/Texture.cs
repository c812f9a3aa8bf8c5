using Fennox.Engine.Maths;
using SkiaSharp;

namespace Fennox.Engine.Rendering;

/// <summary>A picture in memory. Pixel (0, 0) and texture coordinate (0, 0) are its top left corner.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>The side in pixels of a <see cref="WhiteSpot"/>: wide enough that filtering at its middle sees only white.</summary>
    public const int WhiteSpotSize = 4;

    private readonly List<Action> _postponed = [];
    private readonly List<Task> _underWay = [];
    private byte[] _pixels = [];
    private int _firstChangedRow = int.MaxValue;
    private int _endOfChangedRows;

    /// <summary>Makes a fully transparent picture.</summary>
    public Texture(int width, int height)
    {
        Resize(width, height);
    }

    public Texture(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * BytesPerPixel)
        {
            throw new ArgumentException($"{pixels.Length} bytes are not a picture of {width}x{height}.");
        }

        (Width, Height, _pixels) = (width, height, pixels);
    }

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Red, green, blue and alpha bytes, not premultiplied, top row first.</summary>
    public byte[] Pixels
    {
        get
        {
            StartPostponed();
            if (_underWay.Count > 0)
            {
                Task.WaitAll(_underWay);
                _underWay.Clear();
            }

            return _pixels;
        }
    }

    /// <summary>Tiles outside coordinates 0 to 1, where it would otherwise stretch its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Stays smooth when shown far below its size. Turn it off for a picture that changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises with every change, so that whoever holds a copy knows when to refresh it.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The middle of a square kept opaque white, in texture coordinates, or null. Plain colour sampled there is
    /// unchanged, so that plain interface triangles can share this texture's draw calls.
    /// </summary>
    public Vector2? WhiteSpot { get; private set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture Solid(Color color)
    {
        var texture = new Texture(1, 1);
        texture.Fill(color);
        return texture;
    }

    /// <summary>Makes a picture by painting on a transparent canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        texture.PaintRegion(0, 0, width, height, paint);
        return texture;
    }

    /// <summary>Replaces a region with what is painted on a transparent canvas of that size.</summary>
    public void PaintRegion(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        PaintInto(Pixels, x, y, width, height, paint);
        MarkChanged(y, height);
    }

    /// <summary>Like <see cref="PaintRegion"/>, but on another thread, and without a window only if the pixels are asked for.</summary>
    /// <remarks>Such regions are painted side by side: they must not overlap, nor touch the game.</remarks>
    public void PaintRegionLater(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        _postponed.Add(() => PaintInto(_pixels, x, y, width, height, paint));
        MarkChanged(y, height);
        if (Capture.Device is not null)
        {
            StartPostponed();
        }
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(OffsetOf(x, y), BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = Pixels.AsSpan(OffsetOf(x, y), BytesPerPixel);
        pixel[0] = ToByte(color.R);
        pixel[1] = ToByte(color.G);
        pixel[2] = ToByte(color.B);
        pixel[3] = ToByte(color.A);
        MarkChanged(y, 1);
    }

    public void Fill(Color color)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                SetPixel(x, y, color);
            }
        }
    }

    /// <summary>Paints a square of <see cref="WhiteSpotSize"/> white from this top left corner, to be the white spot.</summary>
    /// <remarks>Painting over it later is the caller's mistake: nothing else may be placed there.</remarks>
    public void KeepWhiteSpot(int x, int y)
    {
        for (var row = y; row < y + WhiteSpotSize; row++)
        {
            for (var column = x; column < x + WhiteSpotSize; column++)
            {
                SetPixel(column, row, Color.White);
            }
        }

        WhiteSpot = new Vector2(x + WhiteSpotSize / 2f, y + WhiteSpotSize / 2f) / Size;
    }

    /// <summary>Gives the picture another size and leaves it transparent.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        (Width, Height) = (width, height);
        _pixels = [];
        WhiteSpot = null;
        _postponed.Clear();
        MarkChanged();
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        _firstChangedRow = Math.Min(_firstChangedRow, firstRow);
        _endOfChangedRows = Math.Max(_endOfChangedRows, firstRow + rowCount);
        Version++;
    }

    /// <summary>The rows written since the last call, so that a new glyph does not resend a whole atlas.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var end = Math.Min(_endOfChangedRows, Height);
        var first = Math.Min(_firstChangedRow, end);
        (_firstChangedRow, _endOfChangedRows) = (int.MaxValue, 0);
        return (first, end - first);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    private void StartPostponed()
    {
        if (_pixels.Length == 0)
        {
            _pixels = new byte[Width * Height * BytesPerPixel];
        }

        foreach (var painting in _postponed)
        {
            _underWay.Add(Task.Run(painting));
        }

        _postponed.Clear();
    }

    private void PaintInto(byte[] pixels, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        using var straight = new SKBitmap(Layout.WithSize(width, height));
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            var source = straight.GetPixelSpan().Slice(row * straight.RowBytes, rowBytes);
            source.CopyTo(pixels.AsSpan(OffsetOf(x, y + row)));
        }
    }

    private int OffsetOf(int x, int y)
    {
        if (x < 0 || x >= Width || y < 0 || y >= Height)
        {
            throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside a {Width}x{Height} picture.");
        }

        return (y * Width + x) * BytesPerPixel;
    }
}
