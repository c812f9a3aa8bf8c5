using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>
/// Where a widget goes in its parent. At an edge, <c>x</c> and <c>y</c> are margins that count inwards; along a centred
/// axis they count right and up. The pivot stays in the middle, so that pops and pulses grow evenly.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 OffsetMin,
    Vector2 OffsetMax
)
{
    public float Share { get; init; }

    public bool Floats { get; init; }

    /// <summary>All of the parent but the same margin all round.</summary>
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Fill(float sides, float ends) => Inset(sides, ends, sides, ends);

    /// <summary>All of the parent but the margins named.</summary>
    public static Place Inset(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>For a child of a row, column or grid, which decides the rest.</summary>
    public static Place Size(float width, float height) => Center(width, height);

    /// <summary>For a child of a column, which makes it as wide as itself.</summary>
    public static Place Height(float height) => TopBand(height);

    /// <summary>For a child of a row or column that takes a share of the spare length and all of the breadth.</summary>
    public static Place Flex(float share = 1) => Fill() with { Share = share };

    public static Place Center(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.Center, width, height, x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.Top, width, height, x, y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.Bottom, width, height, x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.Left, width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.Right, width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.TopLeft, width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.TopRight, width, height, x, y);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.BottomLeft, width, height, x, y);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.BottomRight, width, height, x, y);

    /// <summary>Right across the parent, <paramref name="y"/> below its top.</summary>
    public static Place TopBand(float height, float y = 0, float left = 0, float right = 0) =>
        new(Vector2.UnitY, Vector2.One, new(left, -y - height), new(-right, -y));

    /// <summary>Right across the parent, <paramref name="y"/> above its middle.</summary>
    public static Place MiddleBand(float height, float y = 0, float left = 0, float right = 0) =>
        new(new(0, 0.5f), new(1, 0.5f), new(left, y - height / 2), new(-right, y + height / 2));

    /// <summary>Right across the parent, <paramref name="y"/> above its bottom.</summary>
    public static Place BottomBand(float height, float y = 0, float left = 0, float right = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(left, y), new(-right, y + height));

    public static Place At(Alignment spot, float width, float height, float x = 0, float y = 0)
    {
        var anchor = spot.ToFraction();
        var size = new Vector2(width, height);
        var inwards = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        var corner = inwards - size * anchor;
        return new Place(anchor, anchor, corner, corner + size);
    }

    /// <summary>Keeps this place even though the parent is a row, column or grid.</summary>
    public Place Floating() => this with { Floats = true };

    public void ApplyTo(UiRect rect)
    {
        rect.SetAnchors(AnchorMin, AnchorMax);
        rect.SetOffsets(OffsetMin, OffsetMax);
        rect.Flex = Share;
        rect.Floats = Floats;
    }
}
