using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Has the mentor break in with one of several speeches, drawn at random.</summary>
public class MentorRequesterBase : Component
{
    [Authored]
    internal MentorSpeechStat[] _speeches = [];

    public virtual void RequestSpeech() => Mentor.RequestSpeech(_speeches.Random(), forceOpenUI: true);
}
