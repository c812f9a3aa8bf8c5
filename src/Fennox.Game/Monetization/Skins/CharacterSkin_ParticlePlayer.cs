/*
 * Plays one particle effect for each kind of skin event: selection is heard from the menu,
 * equipping and unlocking from the SkinManager singleton. The handlers are attached on enable and
 * detached on disable, so events raised while the component is disabled play nothing.
 */
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Celebrates selecting, equipping and unlocking a skin.</summary>
public sealed class CharacterSkin_ParticlePlayer : Component
{
    [Authored]
    internal SkinSelectorMenu _menu = null!;

    [Authored]
    internal ParticleEmitter _selectParticle = null!;

    [Authored]
    internal ParticleEmitter _equipParticle = null!;

    [Authored]
    internal ParticleEmitter _unlockParticle = null!;

    protected override void OnEnable()
    {
        _menu.SkinSelectionChanged += PlaySelect;
        SkinManager.Instance.SkinEquipped += PlayEquip;
        SkinManager.Instance.SkinUnlocked += PlayUnlock;
    }

    protected override void OnDisable()
    {
        _menu.SkinSelectionChanged -= PlaySelect;
        SkinManager.Instance.SkinEquipped -= PlayEquip;
        SkinManager.Instance.SkinUnlocked -= PlayUnlock;
    }

    /// <summary>
    /// The skin is taken only to fit the event's signature; the effect is the same whichever skin
    /// was chosen.
    /// </summary>
    private void PlaySelect(CharacterSkinSO skin) => _selectParticle.Play();

    private void PlayEquip(CharacterSkinSO skin) => _equipParticle.Play();

    private void PlayUnlock(CharacterSkinSO skin) => _unlockParticle.Play();
}
