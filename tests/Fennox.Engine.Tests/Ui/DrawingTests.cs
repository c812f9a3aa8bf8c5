/*
 * Checks what a canvas hands over for drawing: when it rebuilds, which triangles it makes and how
 * they are grouped into batches. Each test lays out boxes under the root, draws, and inspects the
 * resulting list or a label's mesh. Covered area serves as the measure for fills and masks, so the
 * tests do not depend on how a shape is split into triangles.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Ui;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Ui;

public sealed class DrawingTests : UiTest
{
    private Canvas Canvas => Root.Require<Canvas>();

    [Fact]
    public void An_unchanged_canvas_is_not_built_again_and_allocates_nothing()
    {
        var panel = Box(Root, 0, 0, 300, 300);
        panel.Add<ColumnLayout>();
        var group = panel.Add<OpacityGroup>();
        var label = panel.UiChild("Label").Add(new Label { Text = "12" });
        label.SceneObject.Add(new TextFitter { Label = label });
        var image = panel.UiChild("Image").Add<Image>();
        Frames();
        Canvas.Draw();
        // The first draw builds the list; this one gives the version that must hold while nothing
        // changes.
        var version = Canvas.Draw().Version;

        var versionAfter = 0;
        var allocated = Allocations.Least(() =>
        {
            Layout.SettleAll();
            versionAfter = Canvas.Draw().Version;
        });
        Assert.Equal((version, 0L), (versionAfter, allocated));

        Action[] changes =
        [
            () => label.Text = "13",
            () => group.Alpha = 0.5f,
            () => panel.Transform.LocalScale = new Vector3(2),
            image.Transform.MoveToFirstSibling,
            () => image.SceneObject.SetActive(false),
        ];
        foreach (var change in changes)
        {
            change();
            // Each change must raise the version by exactly one, so it is noticed and does not
            // cause a second rebuild.
            Assert.Equal(++version, Canvas.Draw().Version);
        }
    }

    /// <summary>
    /// The box covers 10000. A clockwise fill of 0.375 is three eighths of a turn, three triangles
    /// of 1250 each. A fill above 1 counts as full, and one that is not a number draws nothing.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, 2500)]
    [InlineData(FillDirection.Upwards, 2f, 10000)]
    [InlineData(FillDirection.Clockwise, 0.375f, 3750)]
    [InlineData(FillDirection.Rightwards, float.NaN, 0)]
    public void A_filled_image_covers_its_share(FillDirection direction, float fill, float area)
    {
        Box(Root, 0, 0, 100, 100).Add(new Image { FillDirection = direction, Fill = fill });

        Assert.Equal(area, AreaOf(Canvas.Draw()), tolerance: 0.5f);
    }

    [Fact]
    public void Nested_masks_cut_triangles_to_what_both_show()
    {
        var outer = Box(Root, 0, 0, 100, 100).Add<Mask>().SceneObject;
        var inner = Box(outer, 50, 70, 200, 200).Add(new Mask { Padding = 10 }).SceneObject;
        Box(inner, -500, -500, 1000, 1000).Add<Image>();

        // The padding shrinks the inner mask to start at (60, 80), and the outer one ends at (100,
        // 100), which leaves 40 by 20.
        Assert.Equal(40 * 20, AreaOf(Canvas.Draw()), tolerance: 0.5f);
    }

    [Fact]
    public void Tags_colour_and_size_text_and_a_sprite_tag_needs_no_closing_quote()
    {
        var coin = new Sprite(new Texture(8, 8));
        var label = Box(Root, 0, 0, 500, 100)
            .Add(new Label { FontSize = 20, Sprites = name => name == "coin" ? coin : null });

        label.Text = "<color=#00FF00><size=40>A</size></color> <sprite name=\"coin><sprite name=\"none\"><x>";

        // The coin takes one placeholder character, the sprite that is not found takes none, and
        // the unknown tag stays as plain text.
        Assert.Equal("A \uFFFC<x>", string.Concat(label.Characters.Select(character => character.Rune)));
        Assert.Equal((2f, 1f), (label.Characters[0].Scale, label.Characters[3].Scale));
        Assert.Same(coin, label.Characters[2].Sprite);
        // Each of the six characters has four vertices, the space and the sprite included, so
        // vertex 12 below is the first of character 3.
        Assert.Equal(6 * 4, label.Mesh.Vertices.Length);
        Assert.Equal(
            (Color.Green, Color.White),
            (label.Mesh.Vertices[0].Color, label.Mesh.Vertices[12].Color)
        );
    }

    /// <summary>
    /// A smallest size of 0 turns shrinking off. With wrapping, the text fits a height of 300 but
    /// not 30 unless it may shrink; on a single line it fits at some size from 5 up, but not from
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 300, true)]
    [InlineData(true, 0, 300, false)]
    [InlineData(true, 0, 30, true)]
    [InlineData(true, 5, 30, false)]
    [InlineData(false, 5, 30, false)]
    [InlineData(false, 25, 30, true)]
    public void Text_overflows_only_when_wrapping_and_shrinking_are_not_enough(
        bool wraps,
        float minSize,
        float height,
        bool overflows
    )
    {
        var label = Box(Root, 0, 0, 150, height)
            .Add(
                new Label
                {
                    Text = "Sell twenty planks today",
                    FontSize = 30,
                    MinFontSize = minSize,
                    Wraps = wraps,
                }
            );

        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Edits_to_a_glyph_show_with_its_outline_until_the_text_changes()
    {
        var label = Box(Root, 0, 0, 200, 50).Add(new Label { Text = "A", OutlineWidth = 0.1f });
        Canvas.Draw();

        foreach (ref var vertex in label.Mesh.Vertices)
        {
            vertex.Color = Color.Clear;
        }

        label.CommitMesh();
        // Eight vertices are four for the glyph and four for its outline, so the edit has to reach
        // both.
        Assert.Equal(new float[8], Canvas.Draw().Vertices.ToArray().Select(vertex => vertex.Color.A));

        label.Text = "B";
        // New text builds the mesh anew and drops the edits.
        Assert.All(Canvas.Draw().Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Color.A));
    }

    [Theory]
    [InlineData(200, "ab")]
    [InlineData(20, "abab")]
    public void Pictures_of_one_texture_share_a_batch_unless_another_lies_between_them(
        float spacing,
        string order
    )
    {
        Sprite[] sprites = [new(new Texture(1, 1) { Name = "a" }), new(new Texture(1, 1) { Name = "b" })];
        for (var index = 0; index < 4; index++)
        {
            // Whole-number division puts the pictures in two stacks, each with "b" over "a". At
            // 200 apart the stacks do not touch, so equal textures can be drawn together. At 20
            // the second "a" covers part of the first "b" and must be drawn after it, which takes
            // four batches.
            Box(Root, index / 2 * spacing, 0, 50, 50).Add(new Image { Sprite = sprites[index % 2] });
        }

        var list = Canvas.Draw();

        Assert.Equal(order, string.Concat(list.Batches.ToArray().Select(batch => batch.Texture!.Name)));
        Assert.Equal(4 * 50 * 50, AreaOf(list), tolerance: 1f);
    }

    [Theory]
    [InlineData(true, "page")]
    [InlineData(false, "plain,page")]
    public void Plain_colour_joins_a_texture_under_it_only_by_sampling_its_white_spot(
        bool hasSpot,
        string batches
    )
    {
        var page = new Texture(8, 8) { Name = "page" };
        if (hasSpot)
        {
            page.KeepWhiteSpot(4, 4);
        }

        var plain = Box(Root, 0, 0, 100, 100).Add(new Image { Color = Color.Red });
        Box(Root, 20, 20, 50, 50).Add(new Image { Sprite = new(page) });

        var list = Canvas.Draw();

        Assert.Equal(
            batches,
            string.Join(",", list.Batches.ToArray().Select(batch => batch.Texture?.Name ?? "plain"))
        );
        var red = list.Vertices.ToArray().Where(vertex => vertex.Color == Color.Red).ToArray();
        Assert.NotEmpty(red);
        if (hasSpot)
        {
            // On a page of 8 pixels, 0.75 is pixel position 6, within the area kept white from (4,
            // 4). Sampling white leaves the vertex colour as it is.
            Assert.All(red, vertex => Assert.Equal(new Vector2(0.75f), vertex.Uv));
            Assert.Equal(Color.White, page.GetPixel(5, 5));
        }
        Assert.Equal(100 * 100 + 50 * 50, AreaOf(list), tolerance: 1f);
    }

    /// <summary>
    /// Adds up half the cross product of two sides for each triangle. Winding does not matter, and
    /// overlapping triangles count each time, so stacked pictures add their full areas.
    /// </summary>
    private static float AreaOf(DrawList list) =>
        list
            .Indices.ToArray()
            .Select(index => list.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
