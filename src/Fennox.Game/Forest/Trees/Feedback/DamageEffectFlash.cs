/*
 * Fades the glow of the listed renderers up to a colour and back to black. HitFlash saves the
 * shared materials and starts the sequence, SetGlow writes each step to the renderers' own
 * materials, and EndFlash puts the saved ones back on completion or disabling. A non-null
 * _flashTween means that the shared materials are currently saved.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Forest;

/// <summary>Makes a model glow for a moment when it is hit.</summary>
/// <remarks>It has materials of its own only during a flash, so that a forest is still drawn in a few batches.</remarks>
public sealed class DamageEffectFlash : Component
{
    [Authored]
    internal float _flashIn = 0.01f;

    [Authored]
    internal Color _flashColor = Color.White;

    [Authored]
    internal float _flashOut = 0.01f;

    [Authored]
    internal List<Renderer> _renderers = [];

    /// <summary>
    /// Entry i belongs to renderer i, so _renderers must not change during a flash.
    /// </summary>
    private readonly List<Material[]> _sharedMaterials = [];
    private Tween? _flashTween;
    private Color _glow = Color.Black;

    public void HitFlash()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        // A second hit must not save again: the renderers then hold their own materials, which
        // EndFlash would restore as the shared ones.
        if (_flashTween is null)
        {
            _sharedMaterials.AddRange(_renderers.Select(static renderer => renderer.Materials));
        }

        _flashTween?.Kill();
        _flashTween = new Sequence(this)
            .Append(TweenGlow(_flashColor, _flashIn))
            .Append(TweenGlow(Color.Black, _flashOut))
            .OnComplete(EndFlash);
    }

    protected override void OnDisable()
    {
        // Stopped before the restore, or a later step would write to OwnMaterials again.
        _flashTween?.Kill();
        EndFlash();
    }

    private Tween TweenGlow(Color end, float seconds) => Tweens.To(() => _glow, SetGlow, end, seconds);

    private void SetGlow(Color glow)
    {
        _glow = glow;
        foreach (var renderer in _renderers)
        {
            foreach (var material in renderer.OwnMaterials)
            {
                material.Glow = glow;
            }
        }
    }

    private void EndFlash()
    {
        for (var i = 0; i < _sharedMaterials.Count; i++)
        {
            _renderers[i].Materials = _sharedMaterials[i];
        }

        _sharedMaterials.Clear();
        _flashTween = null;
        _glow = Color.Black;
    }
}
