/*
 * Changes the local scale of its own rectangle, not its size, so that it matches the parent in
 * width, in height or by the smaller ratio. The work is done once in OnStart, so later changes to
 * either size are not followed.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>Scales a rectangle to its parent's size, once, in its first frame.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    [Authored]
    internal EMatchMode _matchMode = EMatchMode.Expand;

    public enum EMatchMode
    {
        Width,
        Height,

        /// <summary>As large as fits inside the parent.</summary>
        Expand,
    }

    protected override void OnStart()
    {
        if (Transform is not UiRect { Parent: UiRect parent } own)
        {
            Log.Error($"[UISimpleRectMatchScaler.Start] {Complaint()} name: {SceneObject.Name}");
            return;
        }

        // An own size of 100 by 50 in a parent of 200 by 200 gives the ratios 2 and 4: Width and
        // Expand scale by 2, Height by 4.
        var ratio = parent.Size / own.Size;
        var factor = _matchMode switch
        {
            EMatchMode.Width => ratio.X,
            EMatchMode.Height => ratio.Y,
            EMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            _ => 1f,
        };
        // An own side of zero length makes its ratio infinite or NaN, and the scale then falls
        // back to 1.
        own.LocalScale = new Vector3(float.IsFinite(factor) ? factor : 1f);
    }

    private string Complaint() =>
        Transform.Parent switch
        {
            null => "부모를 찾을 수 없습니다.",
            not UiRect => "부모가 RectTransform 을 가지고 있지 않습니다.",
            _ => "이 오브젝트가 RectTransform 을 가지고 있지 않습니다.",
        };
}
