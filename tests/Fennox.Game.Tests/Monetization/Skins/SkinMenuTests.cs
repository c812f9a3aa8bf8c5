/*
 * Drives the skin menu from selecting a card to wearing the skin, with four skins that differ in
 * how they are obtained: free, for 40 money, for a video, and not for sale. The constructor builds
 * the menu on top of the shop scene. Tests then choose a card with Select, act with Press, and
 * read the result from Offered or from the character's mesh. After a Reopen the menu must be built
 * again, because the old one belonged to the previous scene.
 */
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using VelmorGames.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class SkinMenuTests : ShopTest
{
    /// <summary>
    /// BuildMenu replaces this field and the character, so neither should be copied to a local that
    /// outlives a Reopen.
    /// </summary>
    private SkinSelectorMenu _menu = null!;
    private MeshRenderer _character = null!;

    public SkinMenuTests() => BuildMenu();

    /// <summary>
    /// Reads the equip button afresh on each use, giving its text and whether it can be pressed.
    /// </summary>
    private (string, bool) Offered =>
        (_menu._equipButton._text.Text, _menu._equipButton._button.Interactable);

    [Fact]
    public void A_skin_is_bought_then_equipped_and_is_worn_after_a_restart()
    {
        // The character starts without a mesh, so the one found at the end can only come from the
        // equipped skin.
        Assert.Null(_character.Mesh);
        // 39 is one short of the price: the price is shown but cannot be pressed. With 45 the
        // purchase leaves 5.
        Money.Amount = 39;
        Select("paid");
        Assert.Equal(("40 $", false), Offered);

        Money.Amount = 45;
        // Selects the card again so that the button is judged against the new balance.
        Select("paid");
        Press();
        Assert.Equal((("Equip", true), 5), (Offered, Money.Amount));
        // The first press only bought the skin; this one equips it.
        Press();

        Reopen();
        BuildMenu();
        Assert.Equal(("Equipped", false), Offered);
        // The restart brought new skin objects, so the comparison goes through the current
        // manager, where "paid" is at index 1.
        Assert.Same(SkinManager.Instance.Skins[1].Mesh, _character.Mesh);
    }

    /// <summary>
    /// A skipped video runs the failure callback and leaves the skin locked. A watched one unlocks
    /// it without equipping it, hence "Equip".
    /// </summary>
    [Theory]
    [InlineData(false, "Watch Ad")]
    [InlineData(true, "Equip")]
    public void An_ad_skin_takes_a_whole_video_even_though_its_price_is_zero(bool watched, string text)
    {
        Select("video");
        Press();
        Ads.EndVideo(watched);

        Assert.Equal((text, true), Offered);
        Assert.Equal("Character-Skin-Unlock;video", Ads.LastCallerId);
    }

    [Fact]
    public void A_skin_with_a_negative_price_is_not_for_sale()
    {
        // The menu opens on the free skin, whose price of 0 does put it on offer. This shows that
        // the button is on before "unsold" turns it off.
        Assert.Equal(("FREE", true), Offered);

        Select("unsold");

        Assert.False(_menu._equipButton._button.Interactable);
    }

    /// <summary>
    /// Single throws when no card or more than one has the id, so a wrong id fails here rather than
    /// in a later check.
    /// </summary>
    private void Select(string id) =>
        Click(_menu.GetAllInChildren<SkinSelectorMenu_Button>().Single(card => card.Skin.Id == id)._button);

    private void Press() => Click(_menu._equipButton._button);

    /// <summary>
    /// Each skin gets a mesh of its own, which lets Assert.Same tell which skin is worn.
    /// </summary>
    private CharacterSkinSO Skin(string id, int price, bool forVideo = false) =>
        new()
        {
            Id = id,
            Name = id,
            Resource = Money,
            Price = price,
            AdShower = forVideo,
            Mesh = Mesh.Quad(),
            TemplateObject = new(id, _ => { }),
        };

    /// <summary>
    /// Builds the manager, the character and the menu in one scene, then runs frames so that the
    /// cards exist before Select searches for them. The order of the skin list matters, since a
    /// test finds "paid" by index.
    /// </summary>
    private void BuildMenu()
    {
        _menu = BuildUi(root =>
        {
            root.Add(
                new SkinManager
                {
                    _loadFromGlobalDatabase = true,
                    _skinCollection = new()
                    {
                        _skins =
                        [
                            Skin("free", 0),
                            Skin("paid", 40),
                            Skin("video", 0, forVideo: true),
                            Skin("unsold", -1),
                        ],
                    },
                }
            );
            _character = root.Child("Character").Add(new MeshRenderer());
            root.Add(new CharacterSkinEquipper { _skinnedMesh = _character });

            var studio = root.Child("Studio");
            var menu = root.Add(
                new SkinSelectorMenu
                {
                    _3dUiRenderer = studio.Add(
                        new UI3DRenderer
                        {
                            _renderImage = Widget<TextureView>(root),
                            _camera = studio.Add(new Camera { IsOffscreen = true }),
                            _templatesParent = studio.Transform,
                        }
                    ),
                    _buttonsHolder = root.Transform,
                    _skinButton = new(
                        "Card",
                        card =>
                            card.Add(
                                new SkinSelectorMenu_Button
                                {
                                    _selectionMark = card.UiChild("Mark"),
                                    _button = Widget<Button>(card),
                                    _icon = Widget<Image>(card),
                                }
                            )
                    ),
                }
            );
            // Assigned after the menu is created because the two refer to each other.
            menu._equipButton = root.Add(
                new SkinSelectorMenu_EquipButton
                {
                    _menu = menu,
                    _button = Widget<Button>(root),
                    _text = Widget<Label>(root),
                    _icon = Widget<Image>(root),
                }
            );
            return menu;
        });
        Frames();
    }
}
