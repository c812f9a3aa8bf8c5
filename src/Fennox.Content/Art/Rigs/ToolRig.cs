/*
 * Builds a tool's tiers and its mega model under one root, gathers all their heads in one list and
 * animates that list from a single animator. Idle and working are the same movement at different
 * paces, so a tool at rest still turns slowly. Work picks the movement by tool kind and poses only
 * the active heads, so switching tiers needs no change to the animator.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>One tool in all its tiers, of which the first starts shown, and the animator that works it.</summary>
public sealed class ToolRig
{
    /// <summary>
    /// The share of full pace while idle: a saw blade turns at 96 degrees a second instead of 800.
    /// </summary>
    private const float IdlePace = 0.12f;
    private const float BladeDegreesPerSecond = 800f;
    private const float BitDegreesPerSecond = 900f;

    private readonly ToolKind _kind;
    /// <summary>
    /// Filled by BuildTier in tier order, with the mega model's heads last.
    /// </summary>
    private readonly List<MeshRenderer> _heads = [];

    public ToolRig(SceneObject tractor, ModelLibrary models, ToolKind kind)
    {
        _kind = kind;
        Root = tractor.Child(kind.ToString());
        Bought = Root.Child("Bought");
        Tiers = [.. Enumerable.Range(0, ToolModels.Tiers).Select(tier => BuildTier(models, tier))];
        // Built under Root and not under Bought, so that hiding Bought leaves it visible.
        Mega = BuildTier(models, ToolModels.Mega);

        Animator = Root.Add(new Animator());
        var layer = Animator.Layer();
        var idle = layer.Loop("Idle", posing: pose => Work(pose, IdlePace));
        var working = layer.Loop("Working", posing: pose => Work(pose, 1f));
        layer.Switch(WorkingParameter, idle, working, fade: 0.3f);
    }

    public SceneObject Root { get; }

    /// <summary>Holds the tiers, and makes way for the mega model during a boost.</summary>
    public SceneObject Bought { get; }

    public SceneObject[] Tiers { get; }

    public SceneObject Mega { get; }

    /// <summary>The blades, nozzles or bits of every tier, which all take the same mesh.</summary>
    public IReadOnlyList<MeshRenderer> Heads => _heads;

    public Animator Animator { get; }

    /// <summary>
    /// The name depends on the kind, so whoever starts the tool has to set the parameter that
    /// belongs to it.
    /// </summary>
    private string WorkingParameter =>
        _kind switch
        {
            ToolKind.Saw => "sawing",
            ToolKind.Vacuum => "Vacuuming",
            _ => "drilling",
        };

    private SceneObject BuildTier(ModelLibrary models, int tier)
    {
        var mount = (tier == ToolModels.Mega ? Root : Bought).Prop(models.Tools.Mount(_kind, tier));
        var paint = models.Paint(ToolModels.HeadColor(_kind));
        foreach (var (at, scale) in ToolModels.Heads(_kind, tier))
        {
            _heads.Add(mount.Child("Head", at).Scaled(scale).Show(models.Tools.Head(_kind), paint));
        }

        // Only the first tier starts active; showing another one means switching these objects on
        // and off from outside.
        mount.SetActive(tier == 0);
        return mount;
    }

    private void Work(Pose pose, float pace)
    {
        foreach (var head in _heads)
        {
            if (!head.SceneObject.IsActive)
            {
                continue;
            }

            switch (_kind)
            {
                case ToolKind.Saw:
                    pose.Spin(head.Transform, new(0, -BladeDegreesPerSecond * pace, 0));
                    break;
                case ToolKind.Drill:
                    pose.Spin(head.Transform, new(0, 0, BitDegreesPerSecond * pace));
                    break;
                default:
                    // The nozzle widens as it shortens, and the reverse. Pace scales the size of
                    // the pulse and not its rate: 7 percent at work, 0.84 percent when idle.
                    pose.Scale(
                        head.Transform,
                        Vector3.One + (new Vector3(0.07f, 0.07f, -0.06f) * pose.Wave(5) * pace)
                    );
                    break;
            }
        }
    }
}
