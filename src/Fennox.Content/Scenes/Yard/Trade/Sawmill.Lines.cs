/*
 * Builds the belts that turn logs into goods, one row behind another. AddLine makes a belt for the
 * shared Converter; AddOwnLine wraps it in a lot of its own and restricts it to one timber. Both
 * rely on _origin, _flow and Converter, so the constructor has to set these before it makes a
 * line.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

public sealed partial class Sawmill
{
    /// <summary>
    /// Rows are 2.3 deep, so this leaves a gap of 0.4 between them.
    /// </summary>
    private const float LinePitch = 2.7f;

    private static readonly Vector2 LineSize = new(6.2f, 2.3f);

    /// <summary>
    /// Row 2 has its middle 5.4 behind the origin, so its plot runs from 4.25 to 6.55 behind. The
    /// direction of flow makes no difference, as the plot is centred on the belt.
    /// </summary>
    private Rect PlotOfLine(int row) => new(At(0f, row * LinePitch).XZ - (LineSize / 2), LineSize);

    /// <summary>Adds a line for one kind of timber, which the sawmill refuses until the line is built.</summary>
    private ConverterLine AddOwnLine(
        Lots lots,
        string id,
        int row,
        ForestToolChoppableType role,
        Vector3 slotAt
    )
    {
        var kind = _level.Data.Timber.KindOf(role);
        var goods = _assets.Icons.Piece(kind.Species, state: 1);
        var lot = lots.Add(id, goods, slotAt, PlotOfLine(row), $"{kind.Name} line");
        var line = AddLine(lot.Built, row, row == 1 ? Palette.Teal : Palette.Pink, _level.Data.Timber[role]);
        // Both events are needed: this one for a line already owned when the game loads, the next
        // for one bought during play. With only one of them, a paid line would stay locked in the
        // other case.
        lot.Unlockable.OnUnlocked_Loaded.Add(() => line.Unlocked = true);
        lot.Unlockable.OnUnlocked_Runtime.Add(() => line.Unlocked = true);
        return line;
    }

    /// <summary>
    /// Leaving out only gives a line that takes any timber and is unlocked from the start; naming a
    /// type gives one that takes just that type and starts locked.
    /// </summary>
    private ConverterLine AddLine(
        SceneObject parent,
        int row,
        Color color,
        ChoppableResourceType? only = null
    )
    {
        var root = parent.Child("Line", At(0f, row * LinePitch)).Solid(LineSize.X, LineSize.Y);
        var rig = new ConverterRig(root.Child("Model").Popping(), _assets.Models, color);
        // Done before rig.Start and rig.End are read below, so that the goods travel the way the
        // belt runs.
        if (_flow < 0f)
        {
            rig.RunWest();
        }

        var blade = root.Child("Blade", new(0f, ConverterModels.BeltHeight, 0f));
        blade.Add(new BoxCollider { Size = new(0.3f, 0.5f, 0.5f), IsTrigger = true });
        // A spatial blend of 1 makes the hum come from the line's place, so it fades as the player
        // walks off.
        var hum = root.Add(_assets.Hum(_assets.Sounds.MachineLoop));
        (hum.SpatialBlend, hum.Volume) = (1f, 0.35f);
        var dust = _assets.Effects.WoodChips;

        // The chips fly 0.9 downstream of the blade, on whichever side _flow puts that.
        return root.Add(
            new ConverterLine
            {
                _converter = Converter,
                _convertsAlltypes = only is null,
                _typeToConvert = only,
                _unlocked = only is null,
                _animator = rig.Animator,
                _converterSections = rig.Sections,
                _convertingPoints = [blade.Add<ConvertingPoint>()],
                _particle = root.Child("Chips", new(0.9f * _flow, 1.1f, 0f)).Add(new ParticleEmitter(dust)),
                _audio = hum,
                // Points of their own, because the model has no size yet while it pops up.
                _startPoint = root.Child("Start", rig.Start.LocalPosition).Transform,
                _endPoint = root.Child("End", rig.End.LocalPosition).Transform,
                _degreesToRotateResource = 90,
            }
        );
    }
}
