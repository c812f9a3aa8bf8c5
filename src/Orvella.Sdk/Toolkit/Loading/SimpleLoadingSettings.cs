using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>The look and pace of the loading overlay; a cover without settings stays as its template has it.</summary>
public sealed class SimpleLoadingSettings : DataAsset
{
    public const float UsualFadeSeconds = 0.25f;

    [Authored]
    internal FullOfScreen? _fullOfScreen;

    [Authored]
    internal PartsOfScreen? _partsOfScreen;

    /// <summary>How the icon of the partial cover moves.</summary>
    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation,
        HeartBeat,
    }

    public FullOfScreen? FullOfScreenInfo => _fullOfScreen;
    public PartsOfScreen? PartsOfScreenInfo => _partsOfScreen;

    /// <summary>The cover that hides everything.</summary>
    public sealed record FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;
        public Sprite? Thumbnail { get; init; }
        public float Duration_show { get; init; } = UsualFadeSeconds;
        public float Duration_hide { get; init; } = UsualFadeSeconds;
    }

    /// <summary>The cover that shows a moving icon.</summary>
    public sealed record PartsOfScreen
    {
        public Color DimdColor { get; init; } = new(0f, 0f, 0f, 0f);
        public Sprite? LoadingIcon { get; init; }
        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Clockwise turns, or beats, a second.</summary>
        public float DirectingSpeed { get; init; } = 1f;
    }
}
