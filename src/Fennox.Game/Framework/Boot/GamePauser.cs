using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>Stops and restarts game time, and sees to it that every scene starts unpaused.</summary>
public sealed class GamePauser : Singleton<GamePauser>
{
    public static void SetPause(bool pause) => Clock.TimeScale = pause ? 0f : 1f;

    protected override void OnWake()
    {
        base.OnWake();
        SceneLoader.BeforeLoadScene += Unpause;
    }

    protected override void OnDestroy() => SceneLoader.BeforeLoadScene -= Unpause;

    private static void Unpause() => SetPause(false);
}
