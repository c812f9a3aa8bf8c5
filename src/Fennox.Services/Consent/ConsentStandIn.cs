using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;

namespace Fennox.Services.Consent;

/// <summary>Asks for consent only if the settings file says so, and keeps the answer for later runs.</summary>
public sealed class ConsentStandIn : StandIn, IConsentService
{
    // Not among the preferences, which the game wipes on its first run just after the form has been answered.
    private const string FileName = "consent-answer.txt";

    private bool _isFormLoaded;

    /// <summary>Raised with the form to draw, and with none once it has been answered.</summary>
    public event Action<ConsentForm?>? FormChanged;

    /// <summary>The form that is waiting for the player, if any.</summary>
    public ConsentForm? Form { get; private set; }

    public ConsentStatus Status { get; private set; }

    public bool IsRefused => IsAccepted == false;

    /// <summary>The message of a failing request.</summary>
    public string FailureMessage { get; set; } = "The consent service is unavailable.";

    /// <summary>The player's answer, or none if they have never been asked.</summary>
    public static bool? IsAccepted => (bool?)DataFiles.ReadRecord<object>(FileName, text => bool.Parse(text));

    public void Update(Action<string?> done) =>
        Answer(succeeded =>
        {
            if (succeeded)
            {
                Status = StoredStatus();
            }

            done(succeeded ? null : FailureMessage);
        });

    public void LoadForm(Action<string?> done) =>
        Answer(succeeded =>
        {
            _isFormLoaded = succeeded;
            done(succeeded ? null : FailureMessage);
        });

    public void ShowForm(Action<string?> dismissed)
    {
        if (!_isFormLoaded || Form is not null)
        {
            After(0f, () => dismissed("No consent form is ready to be shown."));
            return;
        }

        _isFormLoaded = false;
        SetForm(
            new ConsentForm(accepted =>
            {
                Keep(accepted);
                SetForm(null);
                dismissed(null);
            })
        );
    }

    private static ConsentStatus StoredStatus()
    {
        if (!OutsideServices.Settings.ConsentRequired)
        {
            return ConsentStatus.NotRequired;
        }

        return IsAccepted is null ? ConsentStatus.Required : ConsentStatus.Obtained;
    }

    private void Keep(bool accepted)
    {
        Status = ConsentStatus.Obtained;
        Guard.Run(() => DataFiles.WriteText(FileName, $"{accepted}"));
    }

    private void SetForm(ConsentForm? form)
    {
        Form = form;
        FormChanged?.Invoke(form);
    }
}
