using Fennox.Engine.Scenes;
using Orvella.Shell;

namespace Orvella.Tests;

/// <summary>Makes a live app that hosts routines but, being disabled, never runs its start-up sequence.</summary>
internal static class IdleApp
{
    public static App Create()
    {
        var app = new SceneObject(nameof(App)).Add(new App { Enabled = false });
        app.TryBecomeSingleton();
        App.RegistDontDestroy();
        return app;
    }
}
