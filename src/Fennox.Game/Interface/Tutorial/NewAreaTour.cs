/*
 * Plays the tour as one chain of coroutines. StartTour shrinks the buildings and starts
 * Tour_Routine, which waits, queues the three camera shots, runs the title in and out, and then
 * raises StartNewAreaTutorial and uploads the save key. The buildings are not part of that chain:
 * PopBuildings_Routine is public and has to be run by a caller. Both title routines go through the
 * same glyph effect and the same list of visible glyphs.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Introduces a new area with three camera shots, while its title pops in letter by letter and out again.</summary>
public sealed class NewAreaTour : Component
{
    private const string SAVE_KEY = "area_2_toured";
    private const float TitleLeadSeconds = 0.5f;
    private const float TitleHoldSeconds = 1.5f;
    private const float PopOutSeconds = 1f;
    private const float BuildingsHoldSeconds = 2f;

    [Authored]
    internal AttentionCameraSettings _target1 = null!;

    [Authored]
    internal AttentionCameraSettings _target2 = null!;

    [Authored]
    internal AttentionCameraSettings _target3 = null!;

    [Authored]
    internal float _timeBeforeTourStart = 1.5f;

    [Authored]
    internal Label _text = null!;

    [Authored]
    internal float _delayBetweenLetters = 0.1f;

    [Authored]
    internal float _popDuration = 0.5f;

    /// <summary>Shrunk to nothing when the tour starts; only <see cref="PopBuildings_Routine"/> brings them back.</summary>
    [Authored]
    internal SceneObject[] _buildings = [];

    [Authored]
    internal float _delayBetweenBuildings = 0.1f;

    [Authored]
    internal float _buildinfPopDuration = 0.5f;

    /// <summary>
    /// Raised once per tour, after the title has gone and just before the save key is uploaded.
    /// </summary>
    public event Action? StartNewAreaTutorial;

    /// <summary>
    /// Created and attached to the label's object on first use, then kept for both the pop in and
    /// the pop out.
    /// </summary>
    private GlyphPopEffect Glyphs => field ??= _text.SceneObject.Add(new GlyphPopEffect());

    public void StartTour()
    {
        foreach (var building in _buildings)
        {
            building.Transform.LocalScale = Vector3.Zero;
        }

        StartRoutine(Tour_Routine());
    }

    /// <summary>
    /// Switches each building on before it grows to full size, and starts the next after
    /// _delayBetweenBuildings without waiting for the last to finish. The closing hold keeps a
    /// caller that yields on this routine waiting a little longer.
    /// </summary>
    public IEnumerator PopBuildings_Routine()
    {
        foreach (var building in _buildings)
        {
            building.SetActive(true);
            building.Transform.TweenScale(1f, _buildinfPopDuration);
            yield return Wait.Seconds(_delayBetweenBuildings);
        }

        yield return Wait.Seconds(BuildingsHoldSeconds);
    }

    private IEnumerator Tour_Routine()
    {
        yield return Wait.Seconds(_timeBeforeTourStart);

        // Queuing does not hold up this routine, so the title plays while the shots are being
        // worked through.
        AttentionCamera.EnqueueAttentionTarget(_target1);
        AttentionCamera.EnqueueAttentionTarget(_target2);
        AttentionCamera.EnqueueAttentionTarget(_target3);

        yield return PopText_Routine();
        yield return PopOutText_Routine();

        StartNewAreaTutorial?.Invoke();
        SaveManager.Upload(SAVE_KEY, ForestManager.DataBaseId);
    }

    private IEnumerator PopText_Routine()
    {
        yield return Wait.Seconds(TitleLeadSeconds);

        _text.SceneObject.SetActive(true);
        // Hidden before the first letter is animated, as the label has just been switched on and
        // would otherwise show its whole text.
        Glyphs.HideAll(_text.Characters.Count);

        // Letters overlap: with the default 0.1 s between letters and 0.5 s for each pop, the
        // sixth letter starts as the first reaches full size. The fade takes half as long as the
        // growth, so a letter is opaque while it is still growing.
        foreach (var glyph in VisibleGlyphs())
        {
            Tweens.Between(0f, 1f, _popDuration, scale => Glyphs.SetScale(glyph, scale), this);
            Tweens.Between(0f, 1f, _popDuration / 2f, alpha => Glyphs.SetAlpha(glyph, alpha), this);
            yield return Wait.Seconds(_delayBetweenLetters);
        }

        yield return Wait.Seconds(TitleHoldSeconds);
    }

    private IEnumerator PopOutText_Routine()
    {
        // There is no wait inside this loop, so all letters shrink and fade together.
        foreach (var glyph in VisibleGlyphs())
        {
            Tweens
                .Between(1f, 0f, _popDuration, scale => Glyphs.SetScale(glyph, scale), this)
                .WithEase(Ease.InQuad);
            Tweens
                .Between(1f, 0f, _popDuration, alpha => Glyphs.SetAlpha(glyph, alpha), this)
                .WithEase(Ease.InQuad);
        }

        // This wait is fixed and does not follow _popDuration. The default 0.5 s fits well inside
        // it, but a value above 1 would let the lesson start while letters are still shrinking.
        yield return Wait.Seconds(PopOutSeconds);
    }

    /// <summary>
    /// Blank characters are left out, so a space takes up no letter delay: "AB CD" gives the
    /// indexes 0, 1, 3 and 4.
    /// </summary>
    private IEnumerable<int> VisibleGlyphs() =>
        Enumerable.Range(0, _text.Characters.Count).Where(index => !_text.Characters[index].IsBlank);
}
