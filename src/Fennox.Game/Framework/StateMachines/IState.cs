namespace Fennox.Framework;

/// <summary>A state that is stepped every frame between being entered and being left.</summary>
public interface IState
{
    void Enter();

    void Exit();

    void Update();
}
