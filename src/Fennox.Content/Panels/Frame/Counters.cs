/*
 * Puts the two resource counters on the screen and sets up the reward icons on the overlay. Each
 * counter is a pill whose icon and label are handed to a display component for one resource type.
 * The flying icons need a pool and an animation, which sit together on one box, and FlyingIcon
 * builds the object that the pool's template makes.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The money and gem counters, and the icons that fly to them.</summary>
public sealed class Counters
{
    private readonly GameAssets _assets;

    public Counters(GameAssets assets, SceneObject screen, SceneObject overlay)
    {
        // Assigned first because the methods called below read it.
        _assets = assets;
        Money = AddCounter(screen, ResourceType.Money, y: 18);
        // The money pill covers 18 to 60 from the top, so a start at 70 leaves a gap of 10.
        Gems = AddCounter(screen, ResourceType.Gem, y: 70);
        AddFlyingRewards(overlay);
    }

    public SceneObject Money { get; }

    public SceneObject Gems { get; }

    private SceneObject AddCounter(SceneObject screen, ResourceType type, float y)
    {
        // No icon is given here; the display component receives the pill's empty image along with
        // the resource type.
        var pill = _assets.Ui.Pill(screen, Place.TopRight(Hud.CountersWidth, 42, Hud.Margin, y), null, "0");
        pill.Root.Name = $"{type}";
        pill.Root.Add(
            new UI_ResourceDisplay
            {
                _resourceType = type,
                _iconImage = pill.Icon,
                _amountText = pill.Label,
            }
        );
        return pill.Root;
    }

    private void AddFlyingRewards(SceneObject overlay)
    {
        var flights = overlay.Box("Flying rewards");
        flights.Add(
            new UI_ResourceImageObjectPool
            {
                _keys = _assets.Currencies.All,
                _parentRectTransform = flights.Rect,
                _pooledObject = Placing.UiTemplate("Reward icon", Place.Size(44, 44), FlyingIcon),
            }
        );
        // The curve turns an amount into a number of icons: a reward of 50 gives 8. With 0.03
        // between spawns, the last of those starts 0.21 after the first.
        flights.Add(
            new UI_ResourceRewardReceiveAnimation
            {
                _canvas = overlay.Require<Canvas>(),
                _spawnRandomizationRadius = 64f,
                _spawnInterval = 0.03f,
                _iconCountByResourceAmountCurve = Curve.Smooth((1f, 1f), (5f, 3f), (50f, 8f), (500f, 14f)),
                _easeCurve = Curve.Smooth((0f, 0f), (0.5f, 0.2f), (1f, 1f)),
                _audioToPlayOnSpawn = SoundIds.Coin,
                _iconScaleUpTweenSettings = new() { EndScale = Vector3.One, Ease = Ease.OutBack },
                _iconMoveTweenSettings = new() { Duration = 0.6f },
                _goPointPunchTweenSettings = new() { Duration = 0.18f, Vibrato = 2 },
            }
        );
    }

    /// <summary>
    /// The image does not block the pointer, so an icon in flight cannot swallow a tap meant for a
    /// button beneath it.
    /// </summary>
    private static UI_ResourceImagePooledObject FlyingIcon(SceneObject root) =>
        root.Add(
            new UI_ResourceImagePooledObject
            {
                _image = root.Add(new Image { KeepsAspect = true, BlocksPointer = false }),
            }
        );
}
