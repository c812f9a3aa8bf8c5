using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>The tractor without its tools, which <see cref="ToolRig"/> adds under the same root.</summary>
public sealed class TractorRig
{
    public TractorRig(SceneObject parent, ModelLibrary models)
    {
        var parts = models.Tractor;
        Root = parent.Child("TractorModel");
        Frame = Root.Child("Frame").Show(parts.Frame(), models.Paint(Palette.Red));
        Flag = Root.Child("Flag", TractorModels.FlagFoot).Show(parts.Flag(), models.Paint(Palette.Yellow));
        Seat = Root.Child("Seat", TractorModels.Seat - new Vector3(0, BodyModels.HipHeight - 0.1f, 0));
        Exhaust = Root.Child("Exhaust", TractorModels.ExhaustTip);
        Trims = [.. Enumerable.Range(0, ToolModels.Tiers).Select(BuildTrim)];
        Wheels =
        [
            BuildWheel(TractorModels.FrontHub, -1),
            BuildWheel(TractorModels.FrontHub, 1),
            BuildWheel(TractorModels.BackHub, -1),
            BuildWheel(TractorModels.BackHub, 1),
        ];

        SceneObject BuildTrim(int tier)
        {
            var trim = Root.Prop(parts.Trim(tier));
            trim.SetActive(tier == 0);
            return trim;
        }

        // Wheels face backwards, because the game rolls them by a negative angle about their own x.
        MeshRenderer BuildWheel(Vector3 hub, float side) =>
            Root.Child("Wheel", hub with { X = hub.X * side }, new(0, 180, 0))
                .Scaled(hub.Y)
                .Show(parts.Wheel(), models.Paint(Palette.Yellow));
    }

    public SceneObject Root { get; }

    public MeshRenderer Frame { get; }

    public MeshRenderer Flag { get; }

    /// <summary>Front left, front right, back left, back right.</summary>
    public MeshRenderer[] Wheels { get; }

    /// <summary>The body's extras for each saw tier; only the first starts shown.</summary>
    public SceneObject[] Trims { get; }

    /// <summary>The parent for a seated <see cref="PersonRig"/>.</summary>
    public SceneObject Seat { get; }

    public SceneObject Exhaust { get; }
}
