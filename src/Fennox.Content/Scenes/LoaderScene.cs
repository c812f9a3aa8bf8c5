using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Scenes;

/// <summary>The first scene, which hands over to the boot scene.</summary>
public static class LoaderScene
{
    public static void Build(GameAssets assets) =>
        new SceneObject("Loader").Add(new OnFirstFrameEvent { Event = { () => Stage.BeginLoad("Boot") } });
}
