using System.Collections;
using System.Runtime.CompilerServices;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Steps jobs once a frame, whatever they yield, for callers that have no component to run them on.</summary>
public sealed class UpdateService : Component
{
    private const int ArrayLimit = 2147483591;
    private const int LeastCapacity = 4;

    private static readonly Dictionary<int, (IEnumerator Steps, Action<int>? Done)> Jobs = [];

    // Hash codes can collide, so each job object is given a number of its own.
    private static readonly ConditionalWeakTable<IEnumerator, StrongBox<int>> JobKeys = [];

    private static UpdateService? _instance;
    private static int[] _keys = new int[LeastCapacity];
    private static int _lastKey;

    /// <summary>Runs the job's first step at once. The callback is given the key that is returned here.</summary>
    public static int AddJob(IEnumerator job, Action<int>? callback = null)
    {
        if (job is null)
        {
            throw new ArgumentException("UpdateService : job is null");
        }

        _instance ??= CreateHost();
        var key = JobKeys.GetValue(job, static _ => new StrongBox<int>(++_lastKey)).Value;
        if (job.MoveNext())
        {
            Jobs[key] = (job, callback);
            return key;
        }

        Jobs.Remove(key);
        callback?.Invoke(key);
        return key;
    }

    public static bool ContainsJob(int key) => Jobs.ContainsKey(key);

    /// <summary>Drops a job without calling it back.</summary>
    public static bool RemoveJob(int key) => Jobs.Remove(key);

    internal static int GetOptimalCapacity(int count) =>
        (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, LeastCapacity)), ArrayLimit);

    protected override void OnWake()
    {
        if (_instance is not null && _instance != this)
        {
            Enabled = false;
            RemoveComponent();
            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame() => UpdateJob();

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private static UpdateService CreateHost() => new SceneObject(nameof(UpdateService)).Add<UpdateService>();

    // Works on a copy of the keys, because steps and callbacks may add and remove jobs.
    private static void UpdateJob()
    {
        var count = Jobs.Count;
        if (_keys.Length < count)
        {
            _keys = new int[GetOptimalCapacity(count)];
        }

        Jobs.Keys.CopyTo(_keys, 0);
        foreach (var key in _keys.AsSpan(0, count))
        {
            IterateJob(key);
        }
    }

    private static void IterateJob(int key)
    {
        try
        {
            if (Jobs.TryGetValue(key, out var job) && !job.Steps.MoveNext() && Jobs.Remove(key))
            {
                job.Done?.Invoke(key);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Jobs.Remove(key);
        }
    }
}
