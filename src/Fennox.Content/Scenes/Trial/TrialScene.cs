/*
 * Builds a test scene by code: a yard with goods and machines, a dense forest, a tractor that can
 * be driven, and an interface with a live portrait. Build is the entry and runs the steps in
 * order; the tractor must exist before the view that follows it and the button that moves it.
 * Place is the helper through which the meshes enter the scene. Everything hangs on one root
 * object.
 */
using Fennox.Content.Art;
using Fennox.Engine.Cameras;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Scenes;

/// <summary>A yard and a forest with one of everything that the window can draw, until the first level exists.</summary>
internal sealed class TrialScene
{
    private const float TreeSpacing = 1.8f;
    /// <summary>
    /// The main camera leaves this layer out and the portrait camera draws nothing else, so the
    /// portrait's truck shows only on its card.
    /// </summary>
    private const int PortraitLayer = 30;

    private readonly SceneObject _root = new("Trial");
    /// <summary>
    /// The fixed seed plants the same forest on each run. Each tree draws four numbers, in the
    /// order jitter x, jitter z, yaw and scale, so another draw in between changes all trees after
    /// it.
    /// </summary>
    private readonly RandomStream _random = new(seed: 1);
    private readonly TreeModels _trees = new();
    private readonly GoodsModels _goods = new();
    private readonly YardModels _yard = new();
    private readonly TractorModels _tractor = new();
    private readonly TruckModels _trucks = new();

    public void Build()
    {
        LayGround();
        PlantForest();
        FurnishYard();

        var tractor = Tractor();
        var camera = _root.Child("Camera");
        camera.Add(new Camera { VisibleLayers = ~LayerMask.Of(PortraitLayer) });
        camera.Add(new CameraDirector());
        _root
            .Child("View", turn: new(50, 0, 0))
            .Add(
                new VirtualCamera
                {
                    Follow = tractor.Transform,
                    FollowOffset = new(0, 30, -30),
                    Damping = 0.5f,
                }
            );

        Interface(tractor);
    }

    /// <summary>
    /// Returns the renderer rather than the object, so that callers can go on to set shadow,
    /// materials, scale or layer.
    /// </summary>
    private static MeshRenderer Place(SceneObject parent, Mesh mesh, Vector3 at, float yaw = 0f) =>
        parent.Child(mesh.Name, at, new(0, yaw, 0)).Add(new MeshRenderer { Mesh = mesh });

    private static Label Caption(SceneObject parent, string text)
    {
        var label = parent.UiChild("Label");
        label.Rect.Size = new(200, 50);
        return label.Add(
            new Label
            {
                Text = text,
                FontSize = 34,
                OutlineWidth = 0.1f,
                OutlineColor = Palette.Ink,
            }
        );
    }

    private void LayGround()
    {
        // Grass and yard are 200 deep and their centres lie 200 apart, so they meet without
        // overlapping.
        Place(_root, _yard.Ground(400, 200, Palette.Grass), new(0, 0, 104)).CastsShadow = false;
        Place(_root, _yard.Ground(400, 200, Palette.Yard), new(0, 0, -96)).CastsShadow = false;
        Place(_root, _yard.Road(200, 6), new(0, 0, -10)).CastsShadow = false;
        // The fences are 40 wide with centres at -23 and 23, which leaves a gateway 6 wide in
        // front of the tractor.
        Place(_root, _yard.Fence(40), new(-23, 0, 4.5f));
        Place(_root, _yard.Fence(40), new(23, 0, 4.5f));
    }

    private void PlantForest()
    {
        for (var row = 0; row < 100; row++)
        {
            // Species change every four rows: rows 0 to 3 take the first, 4 to 7 the second, 8 to
            // 11 the third, then it starts over. One mesh serves the whole row.
            var mesh = _trees.Standing((Species)(row / 4 % 3));
            for (var column = -100; column < 100; column++)
            {
                // Leaves out five columns in the first three rows, 15 trees in all, as a clearing
                // for the tractor, which starts at z 7.
                if (row < 3 && Math.Abs(column) < 3)
                {
                    continue;
                }

                var jitter = new Vector3(_random.Range(-0.3f, 0.3f), 0, _random.Range(-0.3f, 0.3f));
                // The jitter of at most 0.3 is small beside the spacing of 1.8, so the rows loosen
                // but neighbours keep their order.
                var at = new Vector3(column * TreeSpacing, 0, 6.5f + row * TreeSpacing) + jitter;
                Place(_root, mesh, at, _random.Range(0f, 360f)).Transform.LocalScale = new(
                    _random.Range(0.8f, 1.1f)
                );
            }
        }
    }

    private void FurnishYard()
    {
        var converters = new ConverterModels();
        Place(_root, converters.Belt(7, Palette.Blue), new(5, 0, 1));
        Place(_root, converters.Machine(0, Palette.Orange), new(5, 0, 1));
        Place(_root, _trucks.Big(Palette.Blue), new(4, 0, -8.5f), yaw: 90);
        // The size passed along must belong to the mesh, since Pile spaces the items by it.
        Pile(_goods.Piece(Species.Pine), GoodsModels.PieceSize, new(-8, 0, 2));
        Pile(_goods.Piece(Species.Pine, state: 1), GoodsModels.PieceSize, new(11, 0, 1));
        Pile(_goods.Cash, GoodsModels.CashSize, new(9, 0, -4));

        var pad = Place(_root, _yard.Pad(3, 3), new(-8, 0, -3));
        pad.CastsShadow = false;

        var sign = pad.SceneObject.UiChild("Price");
        // A canvas in the world measures in scene units, so the scale of 0.03 brings the caption's
        // width of 200 down to 6.
        sign.Add(new Canvas { Space = CanvasSpace.World, FacesCamera = true });
        (sign.Rect.LocalPosition, sign.Rect.LocalScale) = (Vector3.Up, new(0.03f));
        Caption(sign, "500");
    }

    private void Pile(Mesh item, Vector3 size, Vector3 at)
    {
        Place(_root, _yard.Pallet(3, 2), at);
        for (var index = 0; index < 28; index++)
        {
            // Each layer holds six items, two along x and three along z. Index 27 gives (0.5, 4,
            // 0) times the item's size, so 28 items fill four layers and put four on a fifth.
            var slot = new Vector3(index % 2 - 0.5f, index / 6, index / 2 % 3 - 1) * size;
            Place(_root, item, at + slot + Vector3.Up * YardModels.PalletHeight);
        }
    }

    private SceneObject Tractor()
    {
        var tractor = _root.Child("Tractor", new(0, 0, 7));
        // The materials go by position: the first keeps its defaults and the second is tinted red.
        Place(tractor, _tractor.Frame(), default).Materials = [new(), new() { Tint = Palette.Red }];
        foreach (var hub in (Vector3[])[TractorModels.FrontHub, TractorModels.BackHub])
        {
            // The hub's height serves as the wheel's scale, so a higher hub gets a bigger wheel.
            Place(tractor, _tractor.Wheel(), hub).Transform.LocalScale = new(hub.Y);
            // The hub on the other side has its x negated, and the negative x scale mirrors the
            // wheel to match.
            Place(tractor, _tractor.Wheel(), hub with { X = -hub.X }).Transform.LocalScale = new(
                -hub.Y,
                hub.Y,
                hub.Y
            );
        }

        var smoke = new ParticleEffect
        {
            Mesh = _goods.Gem,
            Material = new() { IsTransparent = true, Tint = new(1, 1, 1, 0.6f) },
            Loops = true,
            Rate = 8,
            ConeAngle = 30,
            Speed = 3,
            Spin = 200,
        };
        tractor
            .Child("Exhaust", TractorModels.ExhaustTip)
            .Add(new ParticleEmitter(smoke) { PlaysOnEnable = true });

        // The rope belongs to the root and not to the tractor, because its first two points stay
        // in the yard while the tractor drives off.
        var rope = _root.Add(
            new LineRenderer
            {
                Width = 0.15f,
                Material = new() { Tint = Palette.Bark },
            }
        );
        // The last point is only a placeholder, which TrialDriver overwrites each frame.
        rope.SetPoints([new(-3, 1, -1), new(-2, 0.3f, 2), default]);

        var blade = Place(tractor, new ToolModels().Blade(), new(0, 0.6f, 2.6f));
        tractor.Add(new TrialDriver(blade.Transform, rope));
        return tractor;
    }

    private void Interface(SceneObject tractor)
    {
        var portrait = new RenderTexture(200, 200);
        // The truck stands 50 below the yard, out of the way, and on the portrait's own layer.
        Place(_root, _trucks.Mini(Palette.Violet), new(0, -50, 0), yaw: 130).SceneObject.Layer =
            PortraitLayer;
        // The camera stands 4.5 above and 9 behind the truck. Tilted down by 20 degrees, it looks
        // at a point about 1.2 above the truck's base.
        _root
            .Child("Portrait", new(0, -45.5f, -9), new(20, 0, 0))
            .Add(
                new Camera
                {
                    Target = portrait,
                    Background = Color.Clear,
                    VisibleLayers = LayerMask.Of(PortraitLayer),
                }
            );

        var canvas = _root.UiChild("Interface");
        canvas.Add(new Canvas());

        var card = canvas.UiChild("Home");
        // Equal anchors pin the card to one corner, so it keeps its size when the window changes.
        // That size is the texture's, so the portrait is not stretched.
        card.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        (card.Rect.AnchoredPosition, card.Rect.Size) = (new(110, 110), portrait.Size);
        card.Add(new TextureView { Texture = portrait });
        Caption(card, "Home").Rect.AnchoredPosition = new(0, -75);
        card.Add(new Button())
            .Clicked.Add(() =>
            {
                // Logged before the move, while the old position can still be read.
                Log.Info($"The tractor comes home from {tractor.Transform.Position}.");
                tractor.Transform.Position = Vector3.Zero;
            });
    }
}
