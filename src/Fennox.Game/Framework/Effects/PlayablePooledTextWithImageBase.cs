/*
 * Gives text-and-icon effects chainable setters that return the concrete kind, so that a call
 * chain can end in that kind's own methods. The casts to T hold only while each derived class
 * names itself as T.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>An effect made of a text and an icon, whose setters chain as the concrete kind.</summary>
public abstract class PlayablePooledTextWithImageBase<T> : PlayablePooledObject
    where T : PlayablePooledTextWithImageBase<T>
{
    [Authored]
    internal Label _text = null!;

    [Authored]
    internal Image _icon = null!;

    /// <summary>
    /// SetValue only stores this number and leaves the shown text alone; derived kinds decide how
    /// to use it.
    /// </summary>
    protected int _value;

    private Sprite? _defaultSprite;

    public override void Create()
    {
        // Remembers the template's icon before any caller can replace it.
        _defaultSprite = _icon.Sprite;
        base.Create();
    }

    public override void Despawn()
    {
        // Drops a sprite set for this showing, so the next user of the copy starts with the
        // template's icon.
        _icon.Sprite = _defaultSprite;
        base.Despawn();
    }

    public T SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return (T)this;
    }

    public T SetLocalPosition(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return (T)this;
    }

    public T SetText(string text)
    {
        _text.Text = text;
        return (T)this;
    }

    public T SetValue(int value)
    {
        _value = value;
        return (T)this;
    }

    public T SetColor(Color color)
    {
        _text.Color = color;
        return (T)this;
    }

    public T SetSprite(Sprite? sprite)
    {
        _icon.Sprite = sprite;
        return (T)this;
    }
}
