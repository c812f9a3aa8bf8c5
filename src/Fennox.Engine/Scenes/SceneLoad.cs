using Fennox.Engine.Routines;

namespace Fennox.Engine.Scenes;

/// <summary>A scene on its way in. It holds at 0.9 until it is allowed to replace the current one.</summary>
public sealed class SceneLoad : IWaitable
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    // Getting ready takes a frame of its own, in which a loading screen can appear.
    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Stage.Activate(Scene);
            Progress = 1f;
            IsDone = true;
        }
    }
}
