/*
 * Asks for gem spends through the confirmation dialog and records what follows in one list, in
 * order. Both the purchase callback and the global spend event write the gem balance they see, so
 * the list shows what happened and also whether the gems had been taken by then.
 */
using Fennox.Economy;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Interface;

public class ConfirmationTests : UiTest
{
    private readonly Resource _gems;
    private readonly ConfirmationPanel _dialog;
    private readonly List<string> _happenings = [];

    public ConfirmationTests()
    {
        _gems = new Resource { _id = "gem", Amount = 100 };
        _dialog = BuildUi(screen =>
            screen.Add(
                new ConfirmationPanel
                {
                    _confirmationEnabled = new() { _value = true },
                    _confirmationText = "Spend {0}?",
                    _body = screen.UiChild("Body"),
                    _confirmationTextReference = Widget<Label>(screen),
                    _yesButton = Widget<Button>(screen),
                    _noButton = Widget<Button>(screen),
                }
            )
        );
        PurchaseEvents.GemSpent += _ => _happenings.Add($"reported at {_gems.Amount}");
    }

    [Fact]
    public void Only_the_spend_that_is_confirmed_is_made_and_reported()
    {
        Request(5);
        Click(_dialog._noButton);
        // A new request replaces the one still waiting for an answer, so the 10 is dropped and yes
        // buys only the 20.
        Request(10);
        Request(20);
        Assert.Equal("Spend 20<sprite name=\"gem>?", _dialog._confirmationTextReference.Text);
        Assert.Empty(_happenings);

        Click(_dialog._yesButton);
        Click(_dialog._yesButton);

        // The callback runs while the balance is still 100. The gems are taken next, and the event
        // is raised at 80. The second click on yes adds nothing, because the request is used up.
        Assert.Equal(["bought 20 at 100", "reported at 80"], _happenings);
        Assert.False(_dialog._body.IsActive);
    }

    [Fact]
    public void With_the_questions_switched_off_a_spend_is_made_at_once()
    {
        // The same two entries must appear in the same order without a click, and the dialog stays
        // hidden.
        _dialog._confirmationEnabled.Value = false;

        Request(20);

        Assert.Equal(["bought 20 at 100", "reported at 80"], _happenings);
        Assert.False(_dialog._body.IsActive);
    }

    private void Request(int price) =>
        _dialog.SendRequest(_gems, price, null!, () => _happenings.Add($"bought {price} at {_gems.Amount}"));
}
