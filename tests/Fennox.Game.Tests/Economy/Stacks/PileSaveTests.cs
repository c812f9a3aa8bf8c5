/*
 * Checks that a money pile keeps its value through saving and loading when only values are stored.
 * StartPile builds a pile with its save handler and lets a frame pass, after which the stored
 * bundles are back in it. The handler draws those bundles from the pool, so the pool has to exist
 * first.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class PileSaveTests : ResourceObjectTest
{
    /// <summary>
    /// The total must survive, not the number of bundles: a single 300 returns as 255 and 45. The
    /// pile shows at most three objects, and 600, 2 and 3 come back as exactly three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 5 }, "AQEF", new[] { 1, 1, 5 })]
    [InlineData(new[] { 600, 2, 3 }, "//9aAgM=", new[] { 600, 2, 3 })]
    [InlineData(new[] { 300 }, "/y0=", new[] { 255, 45 })]
    public void A_pile_comes_back_with_all_its_value(int[] values, string saved, int[] restored)
    {
        StartPile().InitializeWithObjects(values.Select(Bundle));

        Restart();
        // The restart comes before this call, so the second StartPile has a pool to restore from.
        BuildPool();

        Assert.Contains($"\"pile\": \"{saved}\"", StoredText());
        Assert.Equal(restored, StartPile().GetObjectList().Select(bundle => bundle.Value));
    }

    [Fact]
    public void Money_dropped_on_a_pile_is_autosaved()
    {
        var pile = StartPile();
        Seconds(2f);

        pile.ReceiveObject(Bundle(4));
        Seconds(1.1f);

        Assert.Contains("\"pile\": \"BA==\"", StoredText());
    }

    [Fact]
    public void An_emptied_pile_leaves_no_key()
    {
        SaveManager.Upload("pile", new byte[] { 4 });

        Assert.Single(StartPile().GetEveryObject());
        SaveManager.ForceSave();

        // The key itself must be gone, not merely hold an empty list.
        Assert.DoesNotContain("pile", StoredText());
    }

    private MultiColumnResourceStack StartPile()
    {
        var pile = Build(root =>
        {
            root.Add(
                new ForestManager
                {
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            );
            var pile = root.Add(
                new MultiColumnResourceStack
                {
                    _xRows = 1,
                    _zRows = 1,
                    _visibleCapacity = 3,
                }
            );
            root.Add(
                new ResourceObjectStackValueOnlySaveHandler
                {
                    _saveSystemKey = "pile",
                    _resource = Money,
                    _resourceStack = pile,
                }
            );
            return pile;
        });
        Frames();
        return pile;
    }
}
