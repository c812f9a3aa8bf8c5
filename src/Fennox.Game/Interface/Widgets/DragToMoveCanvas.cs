using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>The hint on how to move, which goes for good at the player's first input.</summary>
public sealed class DragToMoveCanvas : Component
{
    private const string SAVE_KEY = "touched";

    protected override void OnStart()
    {
        if (SaveManager.TryDownload(SAVE_KEY, out bool touched, SaveManager.GlobalDatabase) && touched)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (InputFeed.AnythingWentDown || MoveAction.IsStickTilted)
        {
            SaveManager.Upload(SAVE_KEY, true, SaveManager.GlobalDatabase);
            SceneObject.SetActive(false);
        }
    }
}
