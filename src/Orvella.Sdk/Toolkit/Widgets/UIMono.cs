/*
 * Gives views a common set of part lists, delegate types for their callbacks and overridable
 * handlers for control events. The lists start empty and the handlers do nothing, so a subclass
 * fills and overrides only what it uses.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>A base for views that keep their parts in lists and are told of their controls by wired calls.</summary>
public class UIMono : Component
{
    /// <summary>
    /// Delegates with equal parameters are still distinct types: an Event_UIVisible instance cannot
    /// be assigned to an Event_ButtonClick variable, though one method can serve both.
    /// </summary>
    public delegate void Event_UIVisible();
    public delegate void Event_UISetWithInt(int v);
    public delegate void Event_UISetWithInt2(int v1, int v2);
    public delegate void Event_UISetWithBool(bool v);
    public delegate void Event_ButtonClick();
    public delegate void Event_ButtonClickWithBool(bool bFlag);
    public delegate void Event_ButtonClickWithInt(int type);
    public delegate void Event_ButtonClickWithInt2(int type1, int type2);
    public delegate void Event_ButtonClickWithIB(int type, bool bFlag);
    public delegate void Event_ButtonClickWithString(string str);
    public delegate void Event_ButtonClickWithString2(string str, string str2);

    /// <summary>
    /// Entries are found by their place in the list, so code that indexes into it depends on the
    /// authored order.
    /// </summary>
    [Authored]
    protected internal List<Label> m_Txt = [];

    /// <summary>The labels that read tags.</summary>
    [Authored]
    protected internal List<Label> m_TMP = [];

    [Authored]
    protected internal List<Image> m_Img = [];

    [Authored]
    protected internal List<Button> m_Btn = [];

    [Authored]
    protected internal List<UiRect> m_Rt = [];

    [Authored]
    protected internal List<InputField> m_If = [];

    [Authored]
    protected internal List<SceneObject> m_Go = [];

    /// <summary>
    /// Unlike the lists, this may be null, so check it before use.
    /// </summary>
    [Authored]
    protected internal UiRect? m_Transform;

    // For slots that must have a handler.
    public static void NULL_Event_UIVisible() { }

    public static void NULL_Event_UISetWithInt(int v) { }

    public static void NULL_Event_UISetWithInt2(int v1, int v2) { }

    public static void NULL_Event_UISetWithBool(bool v) { }

    public static void NULL_Event_ButtonClickWithIB(int type, bool bFlag) { }

    public static void NULL_Event_ButtonClickWithString(string str) { }

    /// <summary>
    /// The base handlers are empty, so an override loses nothing by not calling them.
    /// </summary>
    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(InputField field) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
