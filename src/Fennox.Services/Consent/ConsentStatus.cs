namespace Fennox.Services.Consent;

/// <summary>Whether the player has to be asked before ads are requested.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The player has answered the form, one way or the other.</summary>
    Obtained,
}
