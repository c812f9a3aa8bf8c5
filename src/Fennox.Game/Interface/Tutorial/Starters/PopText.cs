/*
 * Waits with the text scaled to nothing until an item is discovered, then grows it, holds it,
 * shrinks it and hands over to the converter-line starter. The lesson begins only when the whole
 * sequence is over.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Pops a text up at the first discovery of a kind of log, and then starts the converter-line lesson.</summary>
public sealed class PopText : Component
{
    [Authored]
    internal ChoppableResourceDataSO _discoverablesToUnlockUpgrades = null!;

    [Authored]
    internal Label popText = null!;

    [Authored]
    internal ConverterLineTutorialStarter tutorial = null!;

    [Authored]
    internal float popDuration = 0.5f;

    [Authored]
    internal float displayTime = 1f;

    private Vector3 _originalScale;

    public void ShowPopText(ChoppableResourceDataSO.ChoppableStateIconUnlock discovery)
    {
        // Unsubscribing first makes this a one-time show, so a second discovery cannot start
        // another sequence on the same text.
        _discoverablesToUnlockUpgrades.ItemDiscovered -= ShowPopText;
        popText.SceneObject.SetActive(true);

        // With the default values the text grows for 0.5 s, stays for 1 s and shrinks for 0.5 s,
        // so the lesson starts after 2 s.
        new Sequence(this)
            .Append(popText.Transform.TweenScale(_originalScale, popDuration).WithEase(Ease.OutBack))
            .AppendInterval(displayTime)
            .Append(popText.Transform.TweenScale(Vector3.Zero, popDuration).WithEase(Ease.InBack))
            .OnComplete(tutorial.StartTutorial);
    }

    protected override void OnWake()
    {
        // The authored size has to be read before the next line sets it to zero, as it is the size
        // that the text grows back to.
        _originalScale = popText.Transform.LocalScale;
        popText.Transform.LocalScale = Vector3.Zero;
        _discoverablesToUnlockUpgrades.ItemDiscovered += ShowPopText;
    }

    protected override void OnDestroy() => _discoverablesToUnlockUpgrades.ItemDiscovered -= ShowPopText;
}
