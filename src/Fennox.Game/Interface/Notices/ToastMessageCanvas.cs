/*
 * Listens for messages from ToastMessageManager and shows each on a single reused background and
 * label. Two sequences of equal length, built once in OnWake, fade the image and the text
 * together, while a separate tween lifts the toast if a position came with the message. A new
 * message restarts the sequences and replaces whatever is showing. The image's sequence also ends
 * the toast, by putting it back in place and switching it off.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Shows one toast at a time: it fades in, rises from where it was asked for, and fades out.</summary>
public sealed class ToastMessageCanvas : Component
{
    private const float HoldSeconds = 1f;
    /// <summary>
    /// Compared with a squared length, so a point within 0.00001 of zero counts as no position.
    /// </summary>
    private const float NoPositionSquared = 1e-10f;

    [Authored]
    internal Image _backgroundImage = null!;

    [Authored]
    internal Label _messageText = null!;

    /// <summary>A point on the screen. Without one the toast rests where it is anchored, which follows a resized window.</summary>
    [Authored]
    internal Vector2? _defaultPosition;

    [Authored]
    internal float _fadeDuration;

    [Authored]
    internal float _moveUpDuration;

    [Authored]
    internal float _moveUpHeight;

    private Sequence _fadeInOutImageSequence = null!;
    private Sequence _fadeInOutTextSequence = null!;
    private Tween? _rise;
    private Vector2 _anchoredPosition;

    private UiRect Toast => _backgroundImage.Rect;

    protected override void OnWake()
    {
        _anchoredPosition = Toast.AnchoredPosition;
        // The image's alpha is read before any fade has changed it, and becomes the peak of each
        // later fade. The text peaks at 1.
        _fadeInOutImageSequence = FadeInAndOut(_backgroundImage, _backgroundImage.Alpha)
            .OnComplete(ResetMessage);
        _fadeInOutTextSequence = FadeInAndOut(_messageText, 1f);
        ToastMessageManager.MessageReceived += DisplayToastMessage;
    }

    protected override void OnDestroy() => ToastMessageManager.MessageReceived -= DisplayToastMessage;

    private Sequence FadeInAndOut(Graphic graphic, float alpha) =>
        new Sequence(this)
            .Append(graphic.TweenFade(alpha, _fadeDuration).From(0f))
            .AppendInterval(HoldSeconds)
            .Append(graphic.TweenFade(0f, _fadeDuration))
            .Kept()
            .Paused();

    private void DisplayToastMessage(string message, Vector2 spawnPosition)
    {
        _messageText.Text = message;
        _backgroundImage.SceneObject.SetActive(true);
        // Also kills the rise of the toast before, which would otherwise go on moving this one.
        ReturnToDefaultPosition();
        if (spawnPosition.LengthSquared() >= NoPositionSquared)
        {
            RiseFrom(spawnPosition);
        }

        _fadeInOutImageSequence.Restart();
        _fadeInOutTextSequence.Restart();
    }

    private void RiseFrom(Vector2 point)
    {
        Toast.Position = new Vector3(point, 0f);
        KeepOnScreen();
        // The target is worked out after the toast has been placed and shifted, so the height
        // counts from where it really starts.
        _rise = Toast.TweenLocalMoveY(Toast.LocalPosition.Y + _moveUpHeight, _moveUpDuration);
    }

    /// <summary>A button at the side of the screen would otherwise have half of its message cut off.</summary>
    private void KeepOnScreen()
    {
        // The text has just changed, and the box would otherwise still have the size of the last
        // message.
        Layout.RebuildNow(Toast);
        var box = Toast.WorldBox;
        // On a screen 1000 wide, a box starting at -40 moves right by 40 and one ending at 1030
        // moves left by 30. A box that fits gives 0.
        var shift = MathF.Max(-box.X, 0f) - MathF.Max(box.MaxX - Screen.Width, 0f);
        Toast.Position += new Vector3(shift, 0f, 0f);
    }

    private void ResetMessage()
    {
        ReturnToDefaultPosition();
        _backgroundImage.SceneObject.SetActive(false);
    }

    private void ReturnToDefaultPosition()
    {
        _rise?.Kill();
        if (_defaultPosition is { } point)
        {
            Toast.Position = new Vector3(point, 0f);
        }
        else
        {
            Toast.AnchoredPosition = _anchoredPosition;
        }
    }
}
