/*
 * Checks the shared models and icons for cost, reuse and placement. The tree test compares the
 * damage stages of each species, the sharing test compares references from one ModelLibrary, and
 * the icon test reads pixels back from the textures. The icons are found by reflection, so a new
 * property on IconLibrary is tested without a change here.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Tests.Art;

public class LibraryTests
{
    // Thousands of trees are on screen at once, also on software renderers.
    private const int TreeTriangleBudget = 84;

    private readonly ModelLibrary _models = new();

    [Fact]
    public void Trees_stay_within_budget_and_shrink_with_each_stage_of_damage()
    {
        foreach (var species in Enum.GetValues<Species>())
        {
            var stages = Enumerable
                .Range(0, TreeModels.Stages)
                .Select(stage => _models.Trees.Standing(species, stage))
                .ToList();

            Assert.All(stages, mesh => Assert.InRange(mesh.TriangleCount, 1, TreeTriangleBudget));
            // Pairs each stage with the one after it, so stages 0, 1, 2 give (0, 1) and (1, 2);
            // the height must strictly fall in each pair.
            Assert.All(
                stages.Zip(stages.Skip(1)),
                pair => Assert.True(pair.Second.Bounds.Max.Y < pair.First.Bounds.Max.Y, pair.Second.Name)
            );
        }
    }

    [Fact]
    public void A_model_is_shared_so_that_its_copies_batch()
    {
        Assert.Same(_models.Goods.Piece(Species.Oak, 1), _models.Goods.Piece(Species.Oak, 1));
        Assert.NotSame(_models.Goods.Piece(Species.Oak, 1), _models.Goods.Piece(Species.Oak, 2));

        // Lengths that come out of arithmetic differ in their last digits, and paths in stones only.
        Assert.Same(_models.Yard.Fence(18.7f), _models.Yard.Fence(18.699999f));
        Assert.NotSame(_models.Yard.Fence(18.7f), _models.Yard.Fence(18.8f));
        // Both 9.8 and 10.4 are nearest to 10 and share a mesh, while 9.4 is nearest to 9 and gets
        // another.
        Assert.Same(
            _models.Grounds.Footpath(9.8f, Palette.White),
            _models.Grounds.Footpath(10.4f, Palette.White)
        );
        Assert.NotSame(
            _models.Grounds.Footpath(9.8f, Palette.White),
            _models.Grounds.Footpath(9.4f, Palette.White)
        );
    }

    [Fact]
    public void Every_icon_is_drawn_in_a_place_of_its_own()
    {
        var icons = new IconLibrary(_models);

        // Piece is a method, which GetProperties does not return, so one of its sprites is
        // appended by hand.
        var sprites = typeof(IconLibrary)
            .GetProperties()
            .Select(property => (Sprite)property.GetValue(icons)!)
            .Append(icons.Piece(Species.Pine))
            .ToList();

        Assert.Distinct(sprites.Select(sprite => (sprite.Texture, sprite.Region)));
        Assert.All(
            sprites.Where(sprite => sprite.Texture.WhiteSpot is not null),
            sprite => Assert.False(sprite.Region.Overlaps(WhiteSpotOf(sprite.Texture)), sprite.Name)
        );
        // An average alpha near 0 would mean an empty icon, and one near 1 a filled square without
        // a shape.
        Assert.All(sprites, sprite => Assert.InRange(Coverage(sprite), 0.1f, 0.9f));
    }

    /// <summary>
    /// WhiteSpot is a fraction of the texture, so it is scaled to pixels before it can be compared
    /// with a sprite's region.
    /// </summary>
    private static Rect WhiteSpotOf(Texture texture) =>
        new(texture.WhiteSpot!.Value * texture.Size - new Vector2(2), new Vector2(Texture.WhiteSpotSize));

    private static float Coverage(Sprite sprite)
    {
        var (left, top, size) = ((int)sprite.Region.X, (int)sprite.Region.Y, (int)sprite.Region.Width);
        // Walks the region row by row as a square with the width as its side: with a size of 64, i
        // = 130 is column 2 of row 2.
        return Enumerable
            .Range(0, size * size)
            .Average(i => sprite.Texture.GetPixel(left + (i % size), top + (i / size)).A);
    }
}
