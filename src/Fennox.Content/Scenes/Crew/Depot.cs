/*
 * Builds a stack of logs beside the gate and the two pads that work on it. The constructor makes
 * the pile first, then the take pad, then the ForestEntrance that needs both, and last the put
 * back pad, whose trigger calls that same entrance. Staff who step on and off the take pad and a
 * player who uses the other pad thus all act on one stack, which a saver stores under its own key.
 */
using Fennox.Content.Art;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The pile by the gate that the vacuum fills, with a pad to take logs and one to put them back.</summary>
public sealed class Depot
{
    private const int Across = 3;
    private const int Deep = 4;
    private const int LayersShown = 7;

    public Depot(Level level)
    {
        var assets = level.Assets;
        Root = level.World.Child("Depot", new(-6.6f, 0f, -1.7f));
        var pile = AddPile(assets);

        // Open to all StaffBase, as assistants fetch logs here too: the job below sends them to
        // this pad's transform. The put back pad answers to the player alone.
        TakePad = Root.Pad<StaffBase>(
            assets,
            "Take pad",
            new(0.9f, 0f, -2.9f),
            new(3f, 2.6f),
            assets.Icons.Log
        );
        Entrance = Root.Add(
            new ForestEntrance
            {
                _stack = pile,
                _stateToSpawn = ChoppableResourceState.FirstState,
                _giveInterval = 0.07f,
                _assistantJobData = new()
                {
                    JobType = JobType.Receive,
                    Priority = 1f,
                    AssistantPoint = TakePad.Transform,
                },
            }
        );
        TakePad.Trigger.OnEditorEnter.Add(Entrance.StaffEntered);
        TakePad.Trigger.OnEditorExit.Add(Entrance.StaffExited);

        // Only for a player who stops on it: nobody should lose a load by cutting the corner.
        PutBackPad = Root.Pad<Staff_Player>(
            assets,
            "Put back pad",
            new(-2.9f, 0f, -2.9f),
            new(2f, 2f),
            assets.Icons.Recall,
            new MovingObjectSimpleTrigger()
        );
        // Only entering is wired, since putting back is a single act. The take pad needs its exit
        // as well, because giving goes on at intervals while someone stands there.
        PutBackPad.Trigger.OnEditorEnter.Add(Entrance.PlayerDetected);

        // Its place is relative to the pad, so it moves along when the pad does.
        var caption = assets.Ui.GroundSign(
            PutBackPad.Root,
            "Caption",
            new(0f, YardModels.MarkingHeight, -1.45f),
            120,
            30
        );
        assets.Ui.Label(caption, Place.Fill(), "Put back", TextLook.Outlined.Sized(22));
    }

    public SceneObject Root { get; }

    public ForestEntrance Entrance { get; }

    public PadParts TakePad { get; }

    public PadParts PutBackPad { get; }

    private ChoppableResourceStack_Multi AddPile(GameAssets assets)
    {
        // The base is cut to fit the grid, with 0.3 to spare in each direction, so changing Across
        // or Deep resizes it. The collider is 0.4 wider still, and its centre at half its height
        // of 2 puts its foot on the ground.
        var (width, depth) = (
            (Across * GoodsModels.PieceSize.X) + 0.3f,
            (Deep * GoodsModels.PieceSize.Z) + 0.3f
        );
        Root.Prop(assets.Models.Yard.Depot(width, depth))
            .Add(new BoxCollider { Size = new(width + 0.4f, 2f, depth), Center = new(0f, 1f, 0f) });

        var owner = Root.Child("Pile", new(0f, YardModels.PalletHeight, 0f));
        // Three across, four deep and seven layers make 84, the amount after which further logs
        // are hidden. That limits what is drawn and not what the depot can hold.
        var pile = owner.Add(
            new ChoppableResourceStack_Multi
            {
                _xRows = Across,
                _zRows = Deep,
                _objectSize = GoodsModels.PieceSize,
                _objectMargin = Vector3.Zero,
                _afterAmountHide = Across * Deep * LayersShown,
                _receiveAnimationSettings = new()
                {
                    Duration = 0.35f,
                    RotationDuration = 0.35f,
                    AnimPower = 1.5f,
                },
            }
        );
        // The key names the pile's entry in the save, so renaming it would leave logs saved under
        // the old name unread.
        owner.Add(new ChoppableResourceStackSaver { _saveSystemKey = "depot-stack", _resourceStack = pile });
        return pile;
    }
}
