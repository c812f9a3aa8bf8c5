using System.Collections;
using Fennox.Engine.Rendering;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>Plays its sprites as a frame animation on an image, a sprite renderer or both.</summary>
public sealed class SpriteAnimator : SpriteImport
{
    [Authored]
    internal bool m_SetNativeSize;

    [Authored]
    internal bool m_Loop;

    [Authored]
    internal bool playOnAwake;

    [Authored]
    internal Image? m_Image;

    [Authored]
    internal SpriteRenderer? m_Renderer;

    [Authored]
    internal float m_Interval;

    private Routine? _playing;

    public void Play(bool inLoop) => this.SwapCoroutine(ref _playing, Co_Play(inLoop));

    protected override void OnEnable()
    {
        if (playOnAwake)
        {
            Play(m_Loop);
        }
    }

    private IEnumerator Co_Play(bool inLoop)
    {
        // The engine's wait costs a frame even at 0 s, so a loop without an interval cannot hang.
        var interval = Wait.Seconds(m_Interval);
        do
        {
            foreach (var sprite in m_Sprites)
            {
                Show(sprite);
                yield return interval;
            }
        } while (inLoop && m_Sprites.Length > 0);
    }

    private void Show(Sprite? sprite)
    {
        m_Renderer?.Sprite = sprite;
        m_Image?.Sprite = sprite;
        if (m_SetNativeSize)
        {
            m_Image?.UseNaturalSize();
        }
    }
}
