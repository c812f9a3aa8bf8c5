/*
 * Keeps the mounted view in one static slot; mounting overwrites the earlier view without telling
 * it, and a refused view leaves the slot as it was.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.UIv2;

/// <summary>Remembers the one view that is mounted.</summary>
public static class AssignHelper
{
    internal static IClickEventable? MountedScript { get; private set; }

    public static bool MountUI(UIBase? view)
    {
        if (view.IsGone())
        {
            Log.Error("[Orvella.UIv2.AssignHelper.MountUI] 뷰 또는 뷰의 오브젝트가 없습니다.");
            return false;
        }

        MountedScript = view;
        return true;
    }

    public static void UnmountUI(UIBase? view)
    {
        // A late unmount of a view already replaced must not clear its successor.
        if (MountedScript == view)
        {
            MountedScript = null;
        }
    }
}
