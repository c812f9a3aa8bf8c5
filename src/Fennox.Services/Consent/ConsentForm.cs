namespace Fennox.Services.Consent;

/// <summary>What the stand-in's consent form says, and where the player's answer goes.</summary>
public sealed class ConsentForm(Action<bool> answered)
{
    public const string Title = "Your privacy";
    public const string Message =
        "May ads be tailored to you? This form is simulated: your answer stays on this computer.";
    public const string AcceptCaption = "Accept";
    public const string DeclineCaption = "Decline";

    private Action<bool>? _answered = answered;

    /// <summary>Closes the form. Only the first answer counts.</summary>
    public void Answer(bool accepted) => Interlocked.Exchange(ref _answered, null)?.Invoke(accepted);
}
