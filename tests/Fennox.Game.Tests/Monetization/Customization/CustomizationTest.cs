using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

/// <summary>The base of tests that need the wardrobe with its records loaded.</summary>
public abstract class CustomizationTest : ShopTest
{
    protected CustomizationTest() => LoadWardrobe();

    private protected Wardrobe Items { get; private set; } = null!;

    protected void ReopenWardrobe()
    {
        Reopen();
        LoadWardrobe();
    }

    private void LoadWardrobe()
    {
        Items = Build(root => new Wardrobe(root, Money, Gems));
        Frames();
    }
}
