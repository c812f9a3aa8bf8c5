/*
 * Lays out the sawmill along its flow: logs arrive on the input pallet upstream, pass through the
 * lines and leave from the output pallet downstream. The constructor's order matters. _origin and
 * _flow come first because At needs them, then the lot and the Converter, then the input, the
 * output and the lines, which all refer back to the Converter. Staff reach the two pallets through
 * pads, and the output pad shows only once there is a buyer.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Forest;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The converter: an input and an output, with a line for any timber and two that each take one finer kind.</summary>
public sealed partial class Sawmill
{
    /// <summary>From the middle of the belts to the middle of a pallet.</summary>
    private const float Reach = 5f;

    private static readonly Vector2 PadSize = new(2.8f, 2.6f);

    private readonly Level _level;
    private readonly GameAssets _assets;
    /// <summary>
    /// The middle of the first line, from which At measures.
    /// </summary>
    private readonly Vector3 _origin;
    /// <summary>
    /// Either 1 or -1, the sign of x on the output's side. It mirrors the whole layout: with -1,
    /// At(-5, -2.3) lies 5 to the east of the origin.
    /// </summary>
    private readonly float _flow;

    public Sawmill(Level level, Lots lots)
    {
        (_level, _assets) = (level, level.Assets);
        (_origin, _flow) = (level.Plan.Yard.Sawmill.OnGround(), (int)level.Plan.Yard.SawmillOutput);
        // The buying slot is where the input pad will be, and the plot is that of row 0.
        Lot = lots.Add(UnlockIds.Converter, _assets.Icons.Converter, At(-Reach, -2.3f), PlotOfLine(0));

        // Takes only the first state, so goods that are already sawn cannot go through again.
        Converter = Lot.Built.Add(
            new Converter
            {
                _stateToReceive = ChoppableResourceState.FirstState,
                _typesToConvert = level.Data.Timber.Types,
                _moveTime = _assets.Stats.ConverterTime,
                _convertableCapacity = _assets.Stats.ConverterCapacity,
            }
        );
        InputPad = Lot.Built.Pad<StaffBase>(
            _assets,
            "Input pad",
            At(-Reach, -2.3f),
            PadSize,
            _assets.Icons.Log
        );
        // AddInput reads both Converter and InputPad, so it cannot be moved above them.
        Converter._receiver = Input = AddInput();

        OutputPad = AddOutputPad();
        OutputPile = Lot.Built.Pallet(_assets, "converter-output", At(Reach, 0f));
        // JobType.Receive means that staff take goods away here, the reverse of the input, and one
        // assistant at a time may do so.
        Converter._giver = Output = OutputPad.Serves(
            new Converter_Giver { _stack = OutputPile, _giveInterval = 0.07f },
            JobType.Receive,
            JobPriority.SawmillOutput,
            assistants: 1
        );

        // Row 0 takes any timber and comes with the sawmill; the other two are bought on their
        // own. Their slots lie on opposite sides, 5.3 upstream and 5.3 downstream, so that they do
        // not crowd each other.
        Converter._lines =
        [
            AddLine(Lot.Built, row: 0, Palette.Orange),
            AddOwnLine(
                lots,
                UnlockIds.SecondLine,
                row: 1,
                ForestToolChoppableType.NormalTwo,
                slotAt: At(-Reach - 0.3f, 3.9f)
            ),
            AddOwnLine(
                lots,
                UnlockIds.ThirdLine,
                row: 2,
                ForestToolChoppableType.NormalThree,
                slotAt: At(Reach + 0.3f, 3.9f)
            ),
        ];
    }

    public Lot Lot { get; }
    public Converter Converter { get; }
    public PadParts InputPad { get; }
    public Converter_Receiver Input { get; }

    /// <summary>Appears with the first mini parking, so that nobody is left holding goods that no one buys.</summary>
    public PadParts OutputPad { get; }

    public Converter_Giver Output { get; }
    public ChoppableResourceStack_Multi OutputPile { get; }

    /// <summary>A point that far downstream of the first line's middle, and that far behind it.</summary>
    private Vector3 At(float downstream, float behind) =>
        _origin + new Vector3(downstream * _flow, 0f, behind);

    private Converter_Receiver AddInput()
    {
        var ui = _assets.Ui;
        // The key names the saved pile, so renaming it would lose the logs that a player has
        // stored.
        var pile = Lot.Built.Pallet(_assets, "converter-input", At(-Reach, 0f));

        // Stands 2.4 further upstream than the pallet, so that the pile does not cover the number.
        var count = ui.Sign(Lot.Built, "Count", At(-Reach - 2.4f, 0f), 110, 28);
        InputPad.Root.Add(
            new Converter_CapacityDisplay
            {
                _converter = Converter,
                _stack = pile,
                _capacityText = ui.Label(count, Place.Fill(), "", TextLook.Outlined.Sized(22)),
            }
        );

        // Made before the receiver, which takes it as its _capacityCanvas.
        var warning = AddWarning();
        // Stepping off the pad hides the message, so that it does not linger when nobody is there
        // to read it.
        InputPad.Trigger.OnEditorExit.Add(warning.HideWarning);

        // Sets no number of assistants, unlike the output, so the default of Serves applies.
        return InputPad.Serves(
            new Converter_Receiver
            {
                _converter = Converter,
                _stack = pile,
                _receiveInterval = 0.08f,
                _capacityCanvas = warning,
            },
            JobType.Give,
            JobPriority.SawmillInput
        );
    }

    private WarningDisplayer AddWarning()
    {
        const float Enlargement = 66f;
        var ui = _assets.Ui;
        var sign = ui.Sign(Lot.Built, "Warning", At(-Reach, -4.8f), 230, 74);
        // The card is hidden, not the sign, and the displayer sits on Lot.Built, so it stays
        // active and can show the card.
        var card = ui.Shape(sign, Place.Fill(), ui.Skin.Card(Palette.White)).SceneObject.Hidden();

        // The input's own message gives a word the size 0.35, so the text is set tiny and then enlarged.
        var text = ui.Label(card, Place.Center(3.1f, 0.85f, y: 3), "", TextLook.Paragraph.Sized(0.3f));
        // 3.1 by 0.85 becomes about 205 by 56, which fits the 230 by 74 sign, and a word of size
        // 0.35 comes out at about 23. Change the box and this factor together.
        text.Transform.LocalScale = new Vector3(Enlargement);
        return Lot.Built.Add(
            new WarningDisplayer
            {
                _converter = Converter,
                _warningCanvas = card,
                _warningText = text,
            }
        );
    }

    /// <summary>
    /// Makes two things on one spot, of which one shows at a time: the pad, or a padlock with a
    /// notice.
    /// </summary>
    private PadParts AddOutputPad()
    {
        var at = At(Reach, -2.3f);
        var pad = Lot.Built.Pad<StaffBase>(
            _assets,
            "Output pad",
            at,
            PadSize,
            _assets.Icons.Piece(_level.Plan.Timber[0].Species, state: 1)
        );
        var notice = Lot.Built.Child("No buyer", at);
        notice.Prop(_assets.Models.Yard.Padlock);
        _assets.Ui.Label(
            _assets.Ui.Sign(notice, "Notice", new(0f, 0f, -0.7f), 170, 26),
            Place.Fill(),
            "Needs a parking",
            TextLook.Outlined.Sized(19)
        );
        // Listens for the first mini parking, not for the sawmill: when that is unlocked, the pad
        // comes on and the notice goes. _activateSelf is off because this object has nothing of
        // its own to show.
        Lot.Root.Child("Output")
            .Add(
                new UnlockableObject
                {
                    _unlockableId = UnlockIds.MiniParking,
                    _activateSelf = false,
                    _objectsToActivate = [pad.Root],
                    _objectsToDeactivate = [notice],
                }
            );
        return pad;
    }
}
