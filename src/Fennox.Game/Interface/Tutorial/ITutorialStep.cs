namespace Fennox.Interface;

/// <summary>One thing that the tutorial asks the player to do.</summary>
public interface ITutorialStep
{
    void Complete();

    void Active();

    bool IsCompleted();
}
