using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Services.Ads;

namespace Fennox.Content.Panels;

/// <summary>The words, picture and colour of one simulated ad, in whatever shape it is laid out.</summary>
public sealed class AdPoster : Component
{
    [Authored]
    internal Image _background = null!;

    [Authored]
    internal Image _picture = null!;

    [Authored]
    internal Label _headline = null!;

    [Authored]
    internal Label _tagline = null!;

    /// <summary>One for each of <see cref="AdCreative.All"/>.</summary>
    [Authored]
    internal (Sprite Picture, Color Tone)[] _looks = [];

    /// <summary>Shows an ad, or hides the poster if there is none.</summary>
    public void Show(AdCreative? creative, Color? background = null)
    {
        SceneObject.SetActive(creative is not null);
        if (creative is null)
        {
            return;
        }

        var (picture, tone) = _looks[AdCreative.All.IndexOf(creative) % _looks.Length];
        _background.Color = background ?? tone;
        _picture.Sprite = picture;
        _headline.Text = creative.Headline;
        _tagline.Text = creative.Tagline;
    }
}
