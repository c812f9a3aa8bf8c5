using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;

namespace Fennox.Content;

/// <summary>The game as a whole: whoever runs it calls <see cref="Install"/> and then starts the game loop.</summary>
public static class FennoxGame
{
    /// <summary>Registers the scenes, first scene first, and the assets that are loaded by path.</summary>
    public static void Install()
    {
        Stage.Register("Trial", () => new TrialScene().Build());
    }
}
