namespace Fennox.Interface;

/// <summary>Something the mentor says, one text for each page.</summary>
public sealed class MentorSpeechStat(List<string> speeches, MentorPosition position)
{
    public List<string> Speeches => speeches;
    public MentorPosition Position => position;
}
