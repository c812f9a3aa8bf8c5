/*
 * Builds the parts that fellable things have in common on a root object given by the caller. The
 * constructor makes the stage models and the health first, then the wear, spray and flinch
 * components that refer to them. A caller then uses As to add its own kind of choppable, wired to
 * those parts, and may add RemoveWhenFelled and AddGauge. One UnitHealth ties it together: the
 * components hold it or listen to its HealthChanged event.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;
using VelmorGames.CombatSystem.UI;

namespace Fennox.Content.Templates;

/// <summary>What trees, rocks and money trees share: health, four stages of wear, and the way they flinch at a hit.</summary>
internal sealed class ChoppableBody
{
    /// <summary>
    /// Each entry is the health percentage handed over with the stage of the same index. The first
    /// is 101, just above full health, so an untouched body at 100 is already below it. The length
    /// also sets the number of stages: meshOfStage is called with 0 to 3, and a fifth entry would
    /// ask it for mesh 4.
    /// </summary>
    private static readonly int[] StagePercentages = [101, 75, 50, 25];

    private readonly SceneObject _root;

    public ChoppableBody(SceneObject root, int health, Func<int, Mesh> meshOfStage, Color leaves, float scale)
    {
        _root = root;
        // Two nested objects keep the movements apart. The flinch moves the outer one, while scale
        // and random rotation belong to the inner one, so neither overwrites the other.
        var sway = root.Child("Sway");
        var model = sway.Child("Model").Scaled(scale);

        // A child of the root and not of the model, so its height stays 2.2 whatever the scale,
        // and it holds still while the model sways.
        Crown = root.Child("Crown", new(0, 2.2f, 0)).Transform;
        // Stages and Health must be set before the components below, which read both properties as
        // they are built.
        Stages = [.. StagePercentages.Select((_, stage) => AddStage(model, meshOfStage(stage), stage))];
        Health = AddHealth(health);
        // Zip pairs stages and percentages by position and stops at the shorter list, so the two
        // must keep the same order and length.
        Wear = root.Add(
            new ChoppableVisualChanger
            {
                _health = Health,
                _damageParticle = EffectIds.Leaves,
                _leavesColor = leaves,
                _percentModels =
                [
                    .. Stages.Zip(
                        StagePercentages,
                        (stage, percentage) =>
                            new ChoppableVisualChanger.PercentModel(stage.SceneObject, percentage)
                    ),
                ],
            }
        );
        Spray = root.Add(
            new DamageParticlePlayer
            {
                _leavesParticlePosition = Crown,
                _leavesColor = leaves,
                _damageParticle = EffectIds.Sawdust,
            }
        );

        root.Add(new ObjectRandomTransformAndRotation { _modelToRotate = model.Transform, _rotate = true });
        AddFlinch(sway.Transform);
    }

    public UnitHealth Health { get; }

    /// <summary>
    /// One renderer for each stage, in order of wear. At the start only the first one's object is
    /// active.
    /// </summary>
    public MeshRenderer[] Stages { get; }

    /// <summary>Where leaves and drops come from.</summary>
    public Transform Crown { get; }

    public ChoppableVisualChanger Wear { get; }

    public DamageParticlePlayer Spray { get; }

    /// <summary>Adds the component that makes the body a choppable of some kind.</summary>
    public T As<T>(T choppable)
        where T : ChoppableBase
    {
        // The references are filled in before the component is added, so it is complete when the
        // root receives it. Values that the caller has set in these six fields are overwritten.
        choppable._unit = Health.Unit;
        choppable._health = Health;
        choppable._droppingPosition = Crown;
        choppable._meshRenderers = Stages;
        choppable._visiualManager = Wear;
        choppable._damageParticlePlayer = Spray;
        return _root.Add(choppable);
    }

    /// <summary>Removes the body at its death: for good with a key, and until the next visit without.</summary>
    public void RemoveWhenFelled(string? saveKey) =>
        _root.Add(
            new ChoppableChopSaver
            {
                _health = Health,
                _guid = saveKey ?? "",
                _ignoreSave = saveKey is null,
            }
        );

    /// <summary>Shows a health bar from the first hit on, and each hit's damage.</summary>
    public void AddGauge(Theme ui, float height)
    {
        var sign = ui.Sign(_root, "Health", new(0, height, 0), width: 110, height: 24).Hidden();
        // The yellow bar lies behind and the red one is its child, inset by 3. When red drops at a
        // hit, the slower yellow shows how much was lost.
        var trail = ui.Bar(sign, Place.Fill(), Palette.Yellow, fill: 1);
        var front = ui.Shape(trail.Root, Place.Fill(3), ui.Skin.Fill(Palette.Red));
        var fill = new SharedImageFillTweenSettingsSO();

        // Runs at every change of health, gains included; showing a sign that is already visible
        // changes nothing. Nothing in this class hides it again.
        Health.HealthChanged += _ => sign.SetActive(true);
        _root.Add(
            new UI_UnitHealthbar
            {
                _unitHealth = Health,
                _qickFillImage = front,
                _slowFillImage = trail.Fill,
                _healthLoseSlowFillSettings = fill,
                _healthGainTweenSettings = fill,
            }
        );
        _root.Add(
            new UI_UnitHealthTextEffects
            {
                _unitHealth = Health,
                _playableEffectPoint = _root.Child("Damage", new(2f, height, 0)).Transform,
                _healthGainPlayableId = EffectIds.FadingText,
                _healthLosePlayableId = EffectIds.FadingText,
            }
        );
    }

    private static MeshRenderer AddStage(SceneObject model, Mesh mesh, int stage)
    {
        var owner = model.Child("Stage");
        owner.SetActive(stage == 0);
        return owner.Show(mesh);
    }

    /// <summary>
    /// The maximum isn't stored in UnitHealth but reached through the unit's MaxHealth stat, so the
    /// unit has to be made first. A health of 40 becomes a BaseValue of 40.
    /// </summary>
    private UnitHealth AddHealth(int health)
    {
        var maximum = new UnitStatInt { BaseValue = health };
        var unit = _root.Add(new Unit { _statsByType = [new(UnitStatType.MaxHealth, maximum)] });
        return _root.Add(new UnitHealth { Unit = unit });
    }

    private void AddFlinch(Transform sway)
    {
        // The shake has no y strength, so the body jolts sideways without leaving the ground. The
        // approach listener is added to the root while the initializer runs, before the animation
        // that refers to it.
        _root.Add(
            new DamageEffectShakeAnimation
            {
                _truckApproachListener = _root.Add(new ChoppableTruckApproachListener { _health = Health }),
                _model = sway,
                _shakeDuration = 0.35f,
                _shakeStrength = new(0.18f, 0f, 0.18f),
                _swayDuration = 0.25f,
                _swayAngle = 12f,
                _rotationResetDuration = 0.3f,
            }
        );

        // Covers all four stages, hidden ones too, so the flash works whichever is showing. In and
        // out together take 0.09 seconds.
        var flash = _root.Add(
            new DamageEffectFlash
            {
                _renderers = [.. Stages],
                _flashColor = Color.FromHex(0x605848),
                _flashIn = 0.02f,
                _flashOut = 0.07f,
            }
        );
        // Any change of health sets off the flash, not just a loss.
        Health.HealthChanged += _ => flash.HitFlash();
    }
}
