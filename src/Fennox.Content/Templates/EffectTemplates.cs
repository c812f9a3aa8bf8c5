/*
 * Registers a level's effects with one PlayableManager, as entries that pair an effect id with a
 * function that builds the effect. AddPools is the only way in: it collects world entries through
 * InWorld and Burst and interface entries through OnScreen, and joins them in one database. Each
 * build function gets a scene object, adds emitters, labels and a playable component to it, and
 * returns that component. The effects refer to one another and to sounds by id, so an id used
 * elsewhere needs an entry here.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Content.Templates;

/// <summary>The pooled one-shot effects of a level.</summary>
public sealed class EffectTemplates(GameAssets assets)
{
    /// <summary>Adds the level's effect pools; interface effects show on <paramref name="overlay"/>.</summary>
    public void AddPools(SceneObject managers, SceneObject overlay)
    {
        var effects = assets.Effects;
        // The last element adds one pickup entry for each currency, keyed by PickupOf with the
        // currency's id, so a new currency gets its effect without a change here. Three currencies
        // would add three entries.
        PlayablePooledObjectEntry[] inWorld =
        [
            Burst(EffectIds.Puff, effects.Puff),
            Burst(EffectIds.BigPuff, effects.BigPuff),
            Burst(EffectIds.WoodChips, effects.WoodChips),
            Burst(EffectIds.StoneChips, effects.StoneChips),
            InWorld(EffectIds.Sawdust, FallingLeaves),
            Burst(EffectIds.Leaves, effects.Leaves),
            Burst(EffectIds.Sparkle, effects.Sparkle),
            InWorld(EffectIds.Celebration, Celebration),
            InWorld(EffectIds.FloatingAmount, FloatingAmount),
            InWorld(EffectIds.GrowingAmount, GrowingAmount),
            InWorld(EffectIds.FadingText, FadingText),
            .. assets.Currencies.All.Select(resource =>
                InWorld(EffectIds.PickupOf(resource.Id), root => Pickup(root, resource))
            ),
        ];
        // Kept apart from the world entries because the list of default parents below is made from
        // this array alone.
        PlayablePooledObjectEntry[] onScreen =
        [
            OnScreen(EffectIds.ScreenStars, ScreenStars),
            OnScreen(EffectIds.ButtonAlert, ButtonAlert),
        ];

        // Both arrays go into the same database, but only the interface effects are given a
        // default parent, the overlay. An interface effect listed among the world entries would be
        // left without one.
        managers.Add(
            new PlayableManager
            {
                _objectPoolDatabase = new() { _entries = [.. inWorld, .. onScreen] },
                _defaultParentList =
                [
                    .. onScreen.Select(entry => new PlayableManager.PlayableIdToDefaultParent(
                        entry.Key,
                        overlay.Transform
                    )),
                ],
            }
        );
    }

    /// <summary>
    /// The id serves both as the entry's key and as the first argument of its template, so the two
    /// can't drift apart. The pool's size is limited to 64 here, while OnScreen leaves that
    /// argument out.
    /// </summary>
    private static PlayablePooledObjectEntry InWorld(
        string id,
        Func<SceneObject, PlayablePooledObject> build
    ) => new(id, new(id, build), MaxSize: 64);

    /// <summary>
    /// Interface effects need a rectangle for their labels to fill, so they start from a UI
    /// template of 360 by 44.
    /// </summary>
    private static PlayablePooledObjectEntry OnScreen(
        string id,
        Func<SceneObject, PlayablePooledObject> build
    ) => new(id, Placing.UiTemplate(id, Place.Size(360, 44), build));

    /// <summary>
    /// The emitter is created inside the lambda, so each object built has its own, while the effect
    /// description is shared by them.
    /// </summary>
    private static PlayablePooledObjectEntry Burst(string id, ParticleEffect effect) =>
        InWorld(
            id,
            root =>
                root.Add(
                    new PlayablePooledParticleSystem { particles = root.Add(new ParticleEmitter(effect)) }
                )
        );

    /// <summary>
    /// This is what the Sawdust id builds. ChoppableBody gives that id to its DamageParticlePlayer,
    /// whose LeavesEmitter constant names the child made here. The emitter therefore sits on that
    /// child, and only the pooled component sits on the root.
    /// </summary>
    private PlayablePooledObject FallingLeaves(SceneObject root)
    {
        // The with expression makes a changed copy, so the burst of one applies here and the
        // Leaves effect itself keeps its own bursts.
        var leaves = new ParticleEmitter(assets.Effects.Leaves with { Bursts = [new(1)] });
        root.Child(DamageParticlePlayer.LeavesEmitter).Add(leaves);
        return root.Add(new PlayablePooledParticleSystem { particles = leaves });
    }

    private PlayablePooledObject Celebration(SceneObject root) =>
        root.Add(
            new PlayablePooledParticleWithAudio
            {
                particles = root.Add(new ParticleEmitter(assets.Effects.Confetti)),
                _playableAudioId = SoundIds.Unlock,
                _lifeTime = 2f,
            }
        );

    /// <summary>
    /// Shows the currency's own mesh flying out. The resource needs a template whose sample carries
    /// a MeshRenderer; with a null template this throws when the effect is built, not when the
    /// level's currencies are listed.
    /// </summary>
    private PlayablePooledObject Pickup(SceneObject root, Resource resource)
    {
        var burst = assets.Effects.CashBurst with
        {
            Mesh = resource.Template!.Sample.Require<MeshRenderer>().Mesh,
        };
        // The text is not built here but named by id, so this effect relies on the FloatingAmount
        // entry that AddPools registers beside it.
        return root.Add(
            new PlayablePooledResourcePickup
            {
                _particles = root.Add(new ParticleEmitter(burst)),
                _resource = resource,
                _playableTextId = EffectIds.FloatingAmount,
                _audioClipId = SoundIds.Coin,
            }
        );
    }

    private PlayablePooledObject FloatingAmount(SceneObject root)
    {
        var amount = Amount(root);
        return root.Add(
            new PlayableTextWithImageAnimation
            {
                _text = amount.Label,
                _icon = amount.Icon,
                _movementY = 2.5f,
                _ease = Ease.OutCubic,
            }
        );
    }

    /// <summary>
    /// Unlike FloatingAmount, this one hands over the caption's root as the part to rotate, so the
    /// tilt is applied to the caption and not to the pooled object.
    /// </summary>
    private PlayablePooledObject GrowingAmount(SceneObject root)
    {
        var amount = Amount(root);
        return root.Add(
            new PlayablePooledTextWithImageStackable
            {
                _text = amount.Label,
                _icon = amount.Icon,
                _parentToRotate = amount.Root.Transform,
                _movementY = 4f,
                _duration = 0.4f,
                _lifeTime = 1.1f,
                _randomZRotation = 6f,
            }
        );
    }

    /// <summary>
    /// Has no icon, so it takes a bare label on the sign instead of the caption from Amount.
    /// ChoppableBody's gauge uses it for health lost and gained alike.
    /// </summary>
    private PlayablePooledObject FadingText(SceneObject root) =>
        root.Add(
            new PlayableTextFadeAway
            {
                _text = assets.Ui.Label(AmountSign(root), Place.Fill(), "", TextLook.Outlined),
                _movementY = 2f,
            }
        );

    private PlayablePooledObject ScreenStars(SceneObject root)
    {
        // One emitter is shared by three owners: the root, the view that shows it in the
        // interface, and the playable component. Giving the view an emitter of its own would show
        // nothing of what is played.
        var stars = root.Add(new ParticleEmitter(assets.Effects.ScreenStars));
        root.Add(new ParticleView(stars));
        return root.Add(
            new PlayablePooledUIParticleWithAudio
            {
                _uiParticleSystem = stars,
                _playableAudioId = SoundIds.Purchase,
            }
        );
    }

    /// <summary>
    /// The opacity group starts at zero, so the alert is invisible until its fader raises it.
    /// </summary>
    private PlayablePooledObject ButtonAlert(SceneObject root) =>
        root.Add(
            new PlayableUIButtonAlert
            {
                _alertText = assets.Ui.Label(root, Place.Fill(), "", TextLook.Outlined),
                _fader = root.Add(new OpacityGroup { Alpha = 0f }),
                _lifeTime = 1.2f,
            }
        );

    /// <summary>
    /// The money icon and the empty text are only what the caption starts with. Both callers pass
    /// the label and the icon on to their animation component.
    /// </summary>
    private CaptionParts Amount(SceneObject root) =>
        assets.Ui.Price(AmountSign(root), Place.Fill(), assets.Icons.Money, "", TextLook.Title);

    /// <summary>
    /// The common backing of the amounts and the fading text; a change of size here alters all
    /// three effects.
    /// </summary>
    private SceneObject AmountSign(SceneObject root) =>
        assets.Ui.Sign(root, "Sign", default, width: 220, height: 48);
}
