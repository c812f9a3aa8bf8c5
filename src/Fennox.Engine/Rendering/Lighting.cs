using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Rendering;

/// <summary>A scene's sun and ambient light. The last one enabled lights everything.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> Lit = [];
    private static Lighting? _daylight;

    /// <summary>The lighting in force; a scene without any gets plain daylight.</summary>
    public static Lighting Current => Lit.Count > 0 ? Lit[^1] : _daylight ??= new Lighting();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection
    {
        get;
        set => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(0.44f, -0.79f, 0.43f));

    public Color SunColor { get; set; } = new(0.46f, 0.40f, 0.24f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color SkyColor { get; set; } = new(0.66f, 0.70f, 0.84f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color GroundColor { get; set; } = new(0.52f, 0.50f, 0.60f);

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Lit.Add(this);

    protected override void OnDisable() => Lit.Remove(this);
}
