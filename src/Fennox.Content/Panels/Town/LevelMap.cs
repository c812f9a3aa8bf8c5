/*
 * Builds the map window with a card for each entry of the assets' level list, and a MapController
 * that receives all the cards' MapButtons. The constructor's order matters: AddCard reads the
 * assets, the theme and Window, so these are set first, and the controller needs the finished
 * cards. The menu button, the cards and the controller share the window's channel, so that a press
 * of the button raises the open event that the others hold.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>A postcard for each level, by which the player travels, and the button that shows them.</summary>
public sealed class LevelMap
{
    private const float CardHeight = 164;

    private readonly GameAssets _assets;
    private readonly Theme _ui;

    public LevelMap(Level level)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);
        Window = level.Hud.Windows.Add("Map", tone: Palette.Teal);
        Window.Queued(new UI_MapPanel(), UIPanelType.Map);

        var list = _ui.ScrollList(Window.Body, Place.Fill());
        list.Content.SceneObject.Pivoted(Alignment.Bottom);
        // The spread runs the query here and stores the result, so each card is built once and the
        // controller holds the very array that Levels exposes.
        Levels = [.. _assets.Levels.Select(data => AddCard(list.Content.SceneObject, data.Plan))];
        Window.Root.Add(
            new MapController
            {
                _mapOpenCloseEvent = Window.Channel,
                _mapButtons = Levels,
                _uI_AutoScroll_Helper = Window.Root.Add(new UI_AutoScroll_Helper { _scrollRect = list }),
            }
        );

        Button = level
            .Hud.AddButton(level.Hud.MenuButtons, "Map", _assets.Icons.Map, Palette.Teal)
            .Calls(Window.Channel.RaiseOnOpen);
    }

    public Window Window { get; }

    /// <summary>In the fold-out menu.</summary>
    public ButtonParts Button { get; }

    /// <summary>The cards, starting with that of level 1.</summary>
    public MapButton[] Levels { get; }

    private MapButton AddCard(SceneObject list, LevelPlan plan)
    {
        var card = _ui.Card(list, Place.Height(CardHeight), BiomeLook.Of(plan.Biome).Ground);
        card.Name = plan.Name;
        AddPictures(card, plan);

        var action = Place.BottomRight(150, 40, x: 16, y: 22);
        // Both tags take the same corner. Tag hands back the label inside, so code that shows or
        // hides a whole tag has to go to the label's parent.
        var travel = _ui.Tag(card, action, "Travel", Palette.Green);
        var here = _ui.Tag(card, action, "You are here", Palette.Orange);
        travel.FontSize = here.FontSize = TextLook.Body.Size;

        // Made after the pictures and tags and before the level's number and name, so that it dims
        // the former and leaves the latter readable. An alpha of 0.88 lets 12% of the card show
        // through.
        var cover = _ui.Shape(
            card,
            Place.Fill(),
            _ui.Skin.Card(Palette.Navy),
            Palette.White with
            {
                A = 0.88f,
            }
        ).SceneObject;
        _ui.Icon(cover, Place.Center(56, 56, y: 6), _assets.Icons.Lock);
        _ui.Label(
            cover,
            Place.BottomBand(24, y: 22, left: 16, right: 16),
            HintFor(plan),
            TextLook.Small.Sized(18)
        );
        // The travel tag is the opposite of the cover: covering the card hides it, uncovering
        // shows it. MapButton gets no reference to this tag, so without the handler it would not
        // follow the lock.
        cover.WhenShownOrHidden(isShown => travel.SceneObject.Parent!.SetActive(!isShown));

        _ui.Label(
            card,
            Place.TopBand(24, y: 16, right: 20),
            $"Level {plan.Number}",
            TextLook.Small.Sized(19).Right
        );
        return card.Add(
            new MapButton
            {
                _levelName = plan.Name,
                _levelNameText = _ui.Label(
                    card,
                    Place.TopBand(36, y: 10, left: 20, right: 100),
                    "",
                    TextLook.Title.Sized(28).Left
                ),
                _blockedMask = cover,
                _hereObject = here.SceneObject.Parent!,
                _button = _ui.Clickable(card),
                _unlockedByDefault = plan.Number == 1,
                _mapOpenCloseEvent = Window.Channel,
            }
        );
    }

    /// <summary>
    /// Numbers start at 1 and indexes at 0, so the level before this one is at Number - 2: level 3
    /// reads index 1, which is level 2. Level 1 has to return early, as it would read index -1. The
    /// list must be in order of number, without gaps.
    /// </summary>
    private string HintFor(LevelPlan plan) =>
        plan.Number == 1 ? "" : $"Buy the new area in {_assets.Levels[plan.Number - 2].Plan.Name}";

    private void AddPictures(SceneObject card, LevelPlan plan)
    {
        var (icons, models) = (_assets.Icons, _assets.Models);
        _ui.Icon(card, Place.BottomLeft(104, 104, x: 10, y: 16), icons.Facade(LandmarkOf(plan.Biome)));
        // A plan needs at least three kinds of timber. The trees stand at x 98, 148 and 198, so
        // pictures 76 wide overlap by 26, and the middle one is raised from y 18 to 34.
        for (var kind = 0; kind < 3; kind++)
        {
            var tree = icons.Facade(models.Trees.Standing(plan.Timber[kind].Species));
            _ui.Icon(card, Place.BottomLeft(76, 76, x: 98 + (kind * 50), y: 18 + (kind % 2 * 16)), tree);
        }
    }

    /// <summary>
    /// A biome without a case of its own gets the sawmill, and so would a newly added one until it
    /// is listed here.
    /// </summary>
    private Mesh LandmarkOf(Biome biome) =>
        biome switch
        {
            Biome.Desert => _assets.Models.Landmarks.Pyramid,
            Biome.Snow => _assets.Models.Landmarks.Mountain,
            _ => _assets.Models.Town.Building(TownBuilding.Sawmill),
        };
}
