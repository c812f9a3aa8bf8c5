using Fennox.Services;
using Fennox.Services.Consent;
using Orvella.Shell;

namespace Orvella.Tests.Shell;

public class ConsentTests : StartupTest
{
    private const string Updated =
        "0100_call_init 0110_call_update 0111_callback_update 0113_done_update 0200_callback_init";

    [Fact]
    public void Only_the_first_run_reports_its_funnel()
    {
        for (var run = 0; run < 2; run++)
        {
            Launch();
            Until(() => App.IsInitialized);
            // Both passes expect the same string: if the second run reported again, its codes
            // would follow those of the first.
            Assert.Equal($"{Updated} 0220_canrequestads 0221_notrequired", Funnel());
            Restart();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_up_waits_for_the_form_and_the_answer_is_kept(bool accepted)
    {
        OutsideServices.Settings.ConsentRequired = true;
        Launch();
        Seconds(10f);
        Assert.Equal((true, false), (App.IsWaitingConsentProc, App.IsInitialized));

        Consent.Form!.Answer(accepted);
        Until(() => App.IsInitialized);
        Assert.Null(Consent.Form);
        Assert.Equal(
            $"{Updated} 0300_call_showpopup 0310_callback_shopopup 0330_isok 0331_obtained",
            Funnel()
        );

        Restart();
        OutsideServices.Settings.ConsentRequired = true;
        Launch();
        // No answer is given in this run, so finishing within a second shows that the stored one
        // was used.
        Until(() => App.IsInitialized, withinSeconds: 1f);
        Assert.Equal(accepted, ConsentStandIn.IsAccepted);
    }

    [Theory]
    [InlineData("No network", true)]
    [InlineData("Failed to read publisher's account configuration; no form", false)]
    public void A_failed_update_does_not_hold_up_the_start(string message, bool isError)
    {
        (Consent.Mode, Consent.FailureMessage) = (StandInMode.Failing, message);
        Launch();
        Until(() => App.IsInitialized);

        Assert.EndsWith("0112_update_haserror 0200_callback_init 0210_failed_init", Funnel());
        if (isError)
        {
            ExpectError("Failed to get the consent info: " + message);
        }
    }

    [Fact]
    public void A_form_that_fails_to_load_does_not_hold_up_the_start()
    {
        OutsideServices.Settings.ConsentRequired = true;
        Launch();
        // Set after Launch so that the update still succeeds, as the leading Updated codes show,
        // and only the form fails.
        Consent.Mode = StandInMode.Failing;
        Until(() => App.IsInitialized);

        Assert.Equal($"{Updated} 0300_call_showpopup 0310_callback_shopopup 0320_haserror", Funnel());
        ExpectError("Failed to load or show consent form");
    }

    private static string Funnel()
    {
        const string prefix = "Normal_consent_";
        const string suffix = "_Start";
        // Turns "Normal_consent_0330_isok_Start" into "0330_isok". The suffix is cut by length
        // without a check, so names with the prefix must also end in it.
        return string.Join(
            ' ',
            SentEvents()
                .Where(name => name.StartsWith(prefix))
                .Select(name => name[prefix.Length..^suffix.Length])
        );
    }
}
