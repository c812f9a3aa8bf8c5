using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>The glyph pools that all printers share; it has none if the settings give each printer its own.</summary>
public sealed class ImageTextManager
{
    private static ImageTextManager? _instance;

    private readonly GlyphPools _pools = new();
    private readonly SceneObject? _root;

    private ImageTextManager()
    {
        if (ImageTextSetting.SetInnerObjectPool)
        {
            return;
        }

        _root = new SceneObject("ImageTextPools");
        _root.KeepAcrossScenes();
        Init(_root);
    }

    public static ImageTextManager Instance => _instance ??= new ImageTextManager();

    public ImageTextModuleOnCanvas? GetImageTextFromObjectPool(
        ImageTextTheme type,
        int index,
        Transform? parent
    ) => _pools.Take(type, index, parent);

    public Sprite? GetTargetSprite(ImageTextTheme type, int index) => _pools.SpriteOf(type, index);

    public Sprite? GetProperSpriteFromResources(string path) => GlyphPools.LoadSprite(path);

    /// <summary>Destroys every glyph, lent or not; the next use builds the pools anew.</summary>
    public void Release()
    {
        _pools.Release();
        _root?.Destroy();
        _instance = null;
    }

    private void Init(SceneObject root)
    {
        foreach (var data in ImageTextSetting.ImageTextThemeDatas)
        {
            if (_pools.Has(data.Theme))
            {
                Log.Error($"aleady in _themePoolTable : {data.Theme}");
                return;
            }

            _pools.Add(data.Theme, GlyphPools.BuildGroup(data, root));
        }
    }
}
