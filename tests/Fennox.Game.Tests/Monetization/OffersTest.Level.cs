/*
 * Assembles the level that the offer tests play in. BuildLevel registers the scenes, makes new
 * shared assets and chooses the save database, then builds the ads, the world with the picker, the
 * boost list and the offer panel. The assets come first because the later builders hand them to
 * their components, which then communicate through the same instances. It runs once from the
 * constructor and again for each Reopen.
 */
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Game.Tests.Economy;
using Fennox.Game.Tests.Interface;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.Monetization;

namespace Fennox.Game.Tests.Monetization;

public abstract partial class OffersTest
{
    /// <summary>
    /// The list object is also the parent of its entries, so the effects made from the template
    /// appear directly under it.
    /// </summary>
    private static UI_DisplayableEffectService AddBoostList(SceneObject screen)
    {
        var list = screen.UiChild("Boosts");
        var entry = new Template<UI_DisplayableEffect>(
            "Boost",
            root =>
                root.Add(
                    new UI_DisplayableEffect
                    {
                        _icon = Widget<Image>(root),
                        _timerBox = root.UiChild("Timer"),
                        _timerText = [Widget<Label>(root)],
                        _timerFiller = Widget<Image>(root),
                    }
                )
        );
        return list.Add(
            new UI_DisplayableEffectService
            {
                _activeBoosterTemplate = entry,
                _activeBoostersCollector = list.Transform,
            }
        );
    }

    /// <summary>
    /// The component goes on the screen and not on the hidden window, so it stays active while the
    /// window is closed.
    /// </summary>
    private static UI_RewardedAdOfferDisplay AddOfferPanel(SceneObject screen)
    {
        var window = screen.UiChild("Offer").Hidden();
        // The studio holds the offscreen camera, the renderer and the models, and as a child of
        // the window it is switched off together with it.
        var studio = window.Child("Studio");
        var panel = screen.Add(
            new UI_RewardedAdOfferDisplay
            {
                _type = UIPanelType.RVOffer,
                _panel = window,
                _openCloseEvent = new(),
                _rvButton = AdButton(window),
                _timerBox = window.UiChild("Duration"),
                _timerText = Widget<Label>(window),
                _visualObject2DParent = window.UiChild("Cards").Transform,
                _defaultVisualObject2D = new(
                    "Card",
                    card =>
                        card.Add(
                            new UI_RewardedAdOfferVisualObject
                            {
                                _label = Widget<Label>(card),
                                _texts = [Widget<Label>(card)],
                            }
                        )
                ),
                _visualObject3DRenderer = studio.Add(
                    new UI3DRenderer
                    {
                        _renderImage = Widget<TextureView>(window),
                        _camera = studio.Add(new Camera { IsOffscreen = true }),
                        _templatesParent = studio.Transform,
                    }
                ),
            }
        );
        // Joins the event to the window: opening calls RequestOpen, and closing switches the
        // window off. Without the second part the window would not be hidden by the close event.
        // The panel has to exist first, because its event is the one listened to.
        screen.Add(
            new OpenCloseEventListener
            {
                OpenCloseEvent = panel.OpenCloseEvent,
                ResponseOnOpen = { panel.RequestOpen },
                ResponseOnClose = { () => window.SetActive(false) },
            }
        );
        return panel;
    }

    /// <summary>
    /// Apart from Money, which is created only once, the shared objects are replaced on each run. A
    /// reference that a test took before Reopen therefore points to an old asset afterwards and has
    /// to be read again from the property.
    /// </summary>
    private void BuildLevel()
    {
        // Both scenes are empty. They must be registered before they are loaded: "Boot" right
        // below, and "S_Level_2" when SwitchLevel asks for level 2.
        Stage.Register("Boot", () => { });
        Stage.Register("S_Level_2", () => { });
        Stage.Load("Boot");
        Frames();

        (AdsLock, MetaMap, InUse, PickupOut, SideOffers, Pickers) = (
            new(),
            new(),
            new(),
            new(),
            new(),
            new()
        );
        IsInBase = new();
        // Comes before anything is built, so components that load on start find this database.
        // ForestManager is given the same id.
        SaveManager.SetDefaultDatabase(LevelDatabase);

        Ads = Build(AddAds);
        Picker = Build(AddWorld);
        // Boxes and the scheduler find the picker through this holder, so it is filled as soon as
        // the picker exists.
        Pickers.Picker = Picker;
        Boosts = BuildUi(AddBoostList);
        OfferPanel = BuildUi(AddOfferPanel);
    }

    /// <summary>
    /// Both kinds of ad are reported as available, so a click does not depend on loading. The data
    /// centre and the banner share one AdsLock, and the ad display starts hidden, which IsAdShowing
    /// relies on.
    /// </summary>
    private MockAdsService AddAds(SceneObject root)
    {
        var banner = root.UiChild("Banner").Hidden();
        root.Add(new MonetizationDataCenter { _adsLockSO = AdsLock });
        root.Add(new FennoxRewardedsManager());
        root.Add(new AdsManager());
        return root.Add(
            new MockAdsService
            {
                _rewardedAdAvailable = true,
                _interstitialAdAvailable = true,
                _mockAdvertisementDisplay = root.Child("Ad").Hidden().Add(new UI_MockAdDisplay()),
                _mockBannerDisplay = root.Add(
                    new UI_MockBannerDisplay
                    {
                        _adsLockSO = AdsLock,
                        _bannerPanel = banner,
                        _bannerText = Widget<Label>(banner),
                    }
                ),
            }
        );
    }

    private TestPicker AddWorld(SceneObject root)
    {
        // The same collider later serves as base and as forest, so moving about does not tell the
        // two apart. Tests change the area by setting IsInBase.
        var area = root.Child("Area").Add(new BoxCollider { Size = new(100f, 4f, 100f), IsTrigger = true });
        // The area is named by the constant of the conditional pickup controller, so the surface
        // and the code that looks for a place to spawn agree on it.
        root.Add(
            new NavSurface
            {
                Areas = [new(RewardedAdPickupController_Conditional.SpawnableArea, Vector2.Zero, new(100f))],
            }
        );
        root.Add(new UIManager());
        // The player is only there because the manager needs one and stays hidden; the figure that
        // collects offers is the TestPicker below.
        root.Add(
            new ForestManager
            {
                _dataBaseId = LevelDatabase,
                _player = root.Child("Player").Hidden().Add(new Staff_Player()),
                _isInBaseAsset = IsInBase,
                _forestEnterEvent = new(),
                _forestExitEvent = new(),
                _baseAreaCollider = area,
                _forestAreaCollider = area,
            }
        );

        // The motor is added first, then the unit while the initializer runs, and the picker last,
        // so the picker has its unit when it is attached. The speed of 4 is the base to which
        // Boost adds 1.
        var body = root.Child("Picker");
        body.Add(new CharacterMotor());
        return body.Add(
            new TestPicker
            {
                _unit = body.AddUnit(TestUnits.Float(UnitStatType.MoveSpeed, 4f)),
                _isInMetaSO = MetaMap,
            }
        );
    }
}
