/*
 * Shows one speech at a time, fed by the mentor's SpeechStarted event, which is heard from OnWake
 * to OnDestroy. SetupSpeech stores the speech and picks the side, then AnimateSpeech takes one
 * page per call and starts a routine that types it. The skip button leads to Skip, which either
 * completes the page being typed or calls AnimateSpeech for the next. When the pages run out the
 * state is cleared and Mentor.FinishSpeech is called, which may start the next queued speech
 * before it returns.
 */
using System.Collections;
using Fennox.Engine.Rendering;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Types the mentor's pages; one tap completes a page and the next turns it.</summary>
public sealed class MentorCanvas : UIPanel
{
    [Authored]
    internal SceneObject _leftSide = null!;

    [Authored]
    internal SceneObject _rightSide = null!;

    [Authored]
    internal Image _leftMentorImage = null!;

    [Authored]
    internal Image _rightMentorImage = null!;

    [Authored]
    internal Label _leftText = null!;

    [Authored]
    internal Label _rightText = null!;

    [Authored]
    internal Button _skipButton = null!;

    [Authored]
    internal Sprite[] _mentorImages = [];

    /// <summary>The seconds it takes to type a page, whatever its length.</summary>
    [Authored]
    internal float _speechDuration;

    private MentorSpeechStat? _data;
    private Label _textToModify = null!;
    private Routine? _typeTextRoutine;
    private string _speech = "";
    private int _speechCounter;

    public void SetupSpeech(MentorSpeechStat data)
    {
        _data = data;
        _leftSide.SetActive(data.Position == MentorPosition.Left);
        _rightSide.SetActive(data.Position == MentorPosition.Right);
        // Anything but Left writes to the right label; with None both sides are hidden.
        _textToModify = data.Position == MentorPosition.Left ? _leftText : _rightText;
        AnimateSpeech();
    }

    /// <summary>Shows the next page, or ends the speech after the last.</summary>
    public void AnimateSpeech()
    {
        if (_data is null)
        {
            return;
        }

        StopRoutine(_typeTextRoutine);
        if (_speechCounter >= _data.Speeches.Count)
        {
            // Must come before FinishSpeech, which can run SetupSpeech for the next speech at
            // once. A reset after it would wipe that speech's data and page counter.
            ResetSpeech();
            Mentor.FinishSpeech();
            return;
        }

        // The counter points at the page after the one shown. With two pages it goes from 0 to 1
        // to 2, and the third call ends the speech.
        _speech = _data.Speeches[_speechCounter++];
        _typeTextRoutine = StartRoutine(TypeText_Routine());
        ChangeMentorImage();
    }

    public void ResetSpeech()
    {
        _data = null;
        _speechCounter = 0;
        _leftText.Text = "";
        _rightText.Text = "";
    }

    public void ChangeMentorImage()
    {
        _leftMentorImage.Sprite = _mentorImages.Random();
        _rightMentorImage.Sprite = _mentorImages.Random();
    }

    public void Skip()
    {
        // True when no page has been started or the last one is fully typed, so there is nothing
        // left to complete.
        if (_typeTextRoutine is not { IsDone: false })
        {
            AnimateSpeech();
            return;
        }

        StopRoutine(_typeTextRoutine);
        _textToModify.Text = _speech;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Mentor.SpeechStarted += SetupSpeech;
        _skipButton.Clicked.AddListener(Skip);
    }

    protected override void OnDestroy()
    {
        Mentor.SpeechStarted -= SetupSpeech;
        _skipButton.Clicked.RemoveAllListeners();
        base.OnDestroy();
    }

    // Goes by elapsed time: a wait for each character would cost a frame each and draw long pages out.
    private IEnumerator TypeText_Routine()
    {
        var shown = 0;
        // An empty page or a duration of zero skips the loop, and the line after it sets the whole
        // text.
        for (var elapsed = 0f; elapsed < _speechDuration && _speech.Length > 0; elapsed += Clock.DeltaTime)
        {
            // With 20 characters over 2 seconds, 0.5 seconds gives 1 + 5 = 6 characters. The 1
            // shows a letter in the first frame, and the cap keeps the slice within the text.
            var due = Math.Min(1 + (int)(elapsed / _speechDuration * _speech.Length), _speech.Length);
            if (due != shown)
            {
                shown = due;
                _textToModify.Text = _speech[..shown];
            }

            yield return null;
        }

        _textToModify.Text = _speech;
    }
}
