/*
 * Passes its type, pivot and sprite on to each glyph it makes. Glyphs made before _isInit is true
 * wait for OnInit, which sets them up together; later ones come one by one through OnGlyphMade.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>The pool of one glyph of one theme.</summary>
public sealed class ImageTextPool : BaseObjectPool<ImageTextModuleOnCanvas, CharacterType>
{
    [Authored]
    internal Sprite? _targetSprite;

    [Authored]
    internal Vector2 _pivot;

    public Sprite? GetSprite() => _targetSprite;

    /// <summary>
    /// Only stores the sprite: glyphs already set up keep the one they have.
    /// </summary>
    public void SetSprite(Sprite? sprite) => _targetSprite = sprite;

    public void SetPivot(Vector2 pivot) => _pivot = pivot;

    /// <summary>Sets up the glyphs that the pool makes as it grows.</summary>
    internal void OnGlyphMade(ImageTextModuleOnCanvas glyph)
    {
        if (_isInit)
        {
            SetUp(glyph);
        }
    }

    protected override void OnInit()
    {
        foreach (var glyph in _pool!.GetInactives())
        {
            SetUp(glyph);
        }
    }

    private void SetUp(ImageTextModuleOnCanvas glyph)
    {
        if (glyph.IsGone())
        {
            Log.Error($"ImageTextPool, OnInit(), current is null -> {SceneObject.Name}");
            return;
        }

        // The type and pivot go first because the glyph's Init applies them to the picture.
        glyph.SetCharacterType(EumType);
        glyph.SetPivot(_pivot);
        glyph.Init();
        glyph.SetSpriteToImage(_targetSprite);
    }
}
