/*
 * Owns the saved skin record and treats it as the one source of truth. The Equipped and IsUnlocked
 * flags on the skin assets are copies, rewritten from the record after loading and after each
 * change. Both setters keep the same order: change the record, refresh the flags, raise the event,
 * save.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Keeps the saved record of the whole-character skins, and the skins' flags in step with it.</summary>
public sealed class SkinManager : Singleton<SkinManager>
{
    [Authored]
    internal string _saveSystemId = "character_customization_data";

    /// <summary>Off gives each level a record of its own.</summary>
    [Authored]
    internal bool _loadFromGlobalDatabase;

    [Authored]
    internal CharacterSkinCollectionSO _skinCollection = null!;

    private SkinsSaveData _skinData = new();

    public event Action<CharacterSkinSO>? SkinEquipped;
    public event Action<CharacterSkinSO>? SkinUnlocked;

    public IReadOnlyList<CharacterSkinSO> Skins => _skinCollection.Skins;

    private int Database =>
        _loadFromGlobalDatabase ? SaveManager.GlobalDatabase : SaveManager.DefaultDatabase;

    /// <summary>
    /// Falls back to the first skin when the record matches none, as in a new record whose
    /// EquippedSkin is null. The collection therefore needs at least one skin.
    /// </summary>
    public CharacterSkinSO GetEquippedSkin() => Skins.FirstOrDefault(IsSkinEquipped) ?? Skins[0];

    public bool IsSkinUnlocked(CharacterSkinSO skin) =>
        _skinData.SkinsUnlockedData.GetValueOrDefault(skin.Id);

    public bool IsSkinEquipped(CharacterSkinSO skin) => _skinData.EquippedSkin == skin.Id;

    public void SetSkinEquipped(CharacterSkinSO skin)
    {
        _skinData.EquippedSkin = skin.Id;
        // Must come before the event, so that listeners reading the flags see the new state and
        // the skin worn before has lost its flag.
        UpdateFlags();
        SkinEquipped?.Invoke(skin);
        Save();
    }

    public void SetSkinUnlocked(CharacterSkinSO skin)
    {
        _skinData.SkinsUnlockedData[skin.Id] = true;
        UpdateFlags();
        SkinUnlocked?.Invoke(skin);
        Save();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _skinData = SaveManager.Download<SkinsSaveData>(_saveSystemId, Database) ?? new();
        UpdateFlags();
    }

    private void UpdateFlags()
    {
        foreach (var skin in Skins)
        {
            skin.Equipped = IsSkinEquipped(skin);
            skin.IsUnlocked = IsSkinUnlocked(skin);
        }
    }

    private void Save() => SaveManager.Upload(_saveSystemId, _skinData, Database);
}
