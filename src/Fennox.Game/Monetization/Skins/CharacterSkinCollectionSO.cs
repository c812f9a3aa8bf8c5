using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The skins in menu order; the first is shown until one is equipped.</summary>
public sealed class CharacterSkinCollectionSO : DataAsset
{
    [Authored]
    internal CharacterSkinSO[] _skins = [];

    public IReadOnlyList<CharacterSkinSO> Skins => _skins;
}
