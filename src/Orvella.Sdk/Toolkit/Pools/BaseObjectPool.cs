using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Orvella.Toolkit;

namespace Orvella.UI;

/// <summary>A scene component that owns a pool of copies, and is told from others by an enumeration value.</summary>
public abstract class BaseObjectPool<T, TEnum> : Component
    where T : Component
    where TEnum : struct, Enum
{
    [Authored]
    internal T? _templateTarget;

    [Authored]
    internal Transform? _parent;

    [Authored]
    internal int _createCount;

    [Authored]
    internal TEnum _enumType;

    protected bool _isInit;
    protected Toolkit.ObjectPool<T>? _pool;

    public TEnum EumType => _enumType;

    public virtual void Init()
    {
        if (_isInit)
        {
            return;
        }

        if (_templateTarget.IsGone())
        {
            Log.Error("BaseObjectPool Init Error, _prefabTarget is null");
            return;
        }

        _parent ??= Transform;
        _pool = new(_templateTarget, _parent, _createCount);
        OnInit();
        _templateTarget = null;
        _isInit = true;
    }

    /// <summary>Pools the app's glyph template.</summary>
    public virtual void SetTemplateTarget() =>
        _templateTarget = ResourceLoader.Load<T>(ImageTextSetting.BaseImageTextTemplatePath);

    public void SetParent(Transform? parent) => _parent = parent;

    public void SetCapacity(int capacity) => _createCount = capacity;

    public void SetEnumType(TEnum enumType) => _enumType = enumType;

    public T? Get()
    {
        if (_pool is null)
        {
            Log.Error("_pool is null");
        }

        return _pool?.Get();
    }

    public void Return(T? module) => _pool?.Return(module);

    public void ReturnAll() => _pool?.ReturnAll();

    /// <summary>Destroys every copy. The pool stays usable, and makes new ones where it made the old.</summary>
    public void Release()
    {
        _parent = null;
        _pool?.Clear();
    }

    /// <summary>Called once the first copies exist.</summary>
    protected abstract void OnInit();
}
