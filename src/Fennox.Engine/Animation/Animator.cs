using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Animation;

/// <summary>Poses a jointed model from named parameters, through layers of states that content writes as code.</summary>
/// <remarks>A parameter needs no declaring and reads as zero until it is set. Hiding the animator resets its states.</remarks>
[RunOrder(-1000)] // Whatever else runs late in the frame sees the finished pose.
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private readonly List<AnimatorLayer> _layers = [];
    private readonly Pose _pose = new();

    /// <summary>Scales the time of every state.</summary>
    public float Speed { get; set; } = 1f;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>The layer with this index, made when first asked for. Higher layers cover lower ones by their weight.</summary>
    public AnimatorLayer Layer(int index = 0)
    {
        while (_layers.Count <= index)
        {
            _layers.Add(new AnimatorLayer(this) { Weight = _layers.Count == 0 ? 1f : 0f });
        }

        return _layers[index];
    }

    public float GetLayerWeight(int layer) => Layer(layer).Weight;

    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = weight;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>Sets a flag that stays until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Starts the named state from its beginning, on each layer that has one.</summary>
    public void Play(string state, float fade = 0f)
    {
        foreach (var layer in _layers)
        {
            layer.Play(state, fade);
        }
    }

    internal bool TakeTrigger(string name) => _triggers.Remove(name);

    protected override void OnLateFrame()
    {
        var seconds = (UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * MathF.Max(Speed, 0f);

        _pose.Begin();
        for (var i = 0; i < _layers.Count; i++)
        {
            _layers[i].Advance(seconds);
            _layers[i].Apply(_pose, seconds);
        }

        _pose.WriteToJoints();
    }

    protected override void OnDisable()
    {
        _triggers.Clear();
        foreach (var layer in _layers)
        {
            layer.Reset();
        }
    }
}
