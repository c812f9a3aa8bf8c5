namespace Fennox.Services.Consent;

/// <summary>The consent-management service. Each callback gets an error message, or none on success.</summary>
public interface IConsentService
{
    /// <summary>Unknown until an update has succeeded.</summary>
    ConsentStatus Status { get; }

    /// <summary>The player was asked and said no. Ads may still be requested, but not personalised.</summary>
    bool IsRefused { get; }

    void Update(Action<string?> done);

    void LoadForm(Action<string?> done);

    /// <summary>Shows the loaded form, and calls back once the player has closed it.</summary>
    void ShowForm(Action<string?> dismissed);
}
