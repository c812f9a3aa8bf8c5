/*
 * Stands between the profile assets and whoever changes the camera. Initialize subscribes to each
 * listed profile, whose requests then pass through the set of profiles in force and go out as
 * plain data. Deinitialize undoes this and must see the same Profiles array to unsubscribe them
 * all.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Keeps track of the profiles in force, so that each is applied once and taken back once.</summary>
public sealed class CameraSettingsSO : DataAsset
{
    [Authored]
    internal CameraProfileSO[] Profiles = [];

    private readonly HashSet<CameraProfileSO> _profilesInForce = [];
    private bool _initialized;

    public event Action<CameraProfileData>? ProfileChangeRequested;

    public event Action<CameraProfileData>? ProfileRemoveRequested;

    public void Initialize()
    {
        // A second call would subscribe the handlers twice.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        foreach (var profile in Profiles)
        {
            profile.ProfileChangeRequested += PublishProfileChangeRequested;
            profile.ProfileRemoveRequested += RemoveProfile;
        }
    }

    public void Deinitialize()
    {
        foreach (var profile in Profiles)
        {
            profile.ProfileChangeRequested -= PublishProfileChangeRequested;
            profile.ProfileRemoveRequested -= RemoveProfile;
        }

        // Forgets the profiles without raising ProfileRemoveRequested.
        _profilesInForce.Clear();
        _initialized = false;
    }

    public void PublishProfileChangeRequested(CameraProfileSO profile)
    {
        if (_profilesInForce.Add(profile))
        {
            ProfileChangeRequested?.Invoke(profile.Data);
        }
    }

    public void RemoveProfile(CameraProfileSO profile)
    {
        if (_profilesInForce.Remove(profile))
        {
            // Data is read afresh here, so it matches what was applied only if the asset's values
            // have not changed meanwhile.
            ProfileRemoveRequested?.Invoke(profile.Data);
        }
    }
}
