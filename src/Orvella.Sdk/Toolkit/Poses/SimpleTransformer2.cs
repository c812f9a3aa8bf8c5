using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Animates any target between named poses. Animations never cancel each other.</summary>
/// <remarks>A request that cannot be met logs an error, calls back at once and gives no routine.</remarks>
public sealed partial class SimpleTransformer2 : Component
{
    private const string NoTarget = "타겟을 찾을 수 없습니다.";

    [Authored]
    internal List<SimpleTransformInfo> _infos = [];

    [Authored]
    internal List<CurveInfo> _curves = [];

    private readonly Dictionary<string, Transform> _infoSet = [];
    private readonly Dictionary<string, Curve> _curveSet = [];
    private bool _initedSet;

    /// <summary>The properties to change.</summary>
    [Flags]
    public enum EOption
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    /// <summary>How often a move is stepped.</summary>
    public enum EUpdateOption
    {
        PerFrame,
        PerFixedStep,
    }

    public Transform? GetTransform(string? key) =>
        Find(_infoSet, key) is { IsDestroyed: false } pose ? pose : null;

    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.Euler ?? Vector3.Zero;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    public Curve? GetCurve(string? key) => Find(_curveSet, key);

    protected override void OnStart() => InitSet();

    private static Routine? Refuse(string operation, string fault, Action? doneCallback)
    {
        Log.Error($"[SimpleTransformer2.{operation}] {fault}");
        doneCallback?.Invoke();
        return null;
    }

    /// <summary>The first thing wrong with a request, if any; each pose comes with the word for its role.</summary>
    private string? FindFault(
        Transform? target,
        string curveKey,
        params ReadOnlySpan<(string Role, string Key)> poses
    )
    {
        if (target.IsGone())
        {
            return NoTarget;
        }

        foreach (var (role, key) in poses)
        {
            if (string.IsNullOrEmpty(key))
            {
                return $"{role} 정보의 키가 없습니다.";
            }
        }

        if (string.IsNullOrEmpty(curveKey))
        {
            return "커브 정보의 키가 없습니다.";
        }

        foreach (var (role, key) in poses)
        {
            if (GetTransform(key) is null)
            {
                return $"{role} 정보를 찾을 수 없습니다. key: {key}";
            }
        }

        return GetCurve(curveKey) is null ? $"커브 정보를 찾을 수 없습니다. key: {curveKey}" : null;
    }

    private T? Find<T>(Dictionary<string, T> set, string? key)
        where T : class
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : set.GetValueOrDefault(key);
    }

    /// <summary>Runs once, so poses and curves that are listed later are not seen. Of equal keys the last wins.</summary>
    private void InitSet()
    {
        if (_initedSet)
        {
            return;
        }

        _initedSet = true;
        foreach (var info in _infos.Where(info => info.IsAlive()))
        {
            _infoSet[info.Key] = info.Transform;
        }

        foreach (var info in _curves.Where(info => info is not null))
        {
            _curveSet[info.Key] = info.Curve;
        }
    }

    private static class Role
    {
        public const string Begin = "시작";
        public const string Middle = "중간";
        public const string End = "끝";
    }
}
