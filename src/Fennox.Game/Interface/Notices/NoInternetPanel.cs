/*
 * Probes the connection in an endless routine that starts on waking and stops on destruction. The
 * routine and the retry button use the same probe but answer it differently: the routine can only
 * open the panel, and the retry can only close it or show a toast.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Services.Web;

namespace Fennox.Interface;

/// <summary>Covers the game when the internet cannot be reached, until a retry finds it again.</summary>
public sealed class NoInternetPanel : Component
{
    private const float _checkInterval = 5f;
    private const float ProbeTimeoutSeconds = 3f;

    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal Button _retryButton = null!;

    private Routine? _periodicCheck;

    public static IEnumerator CheckInternetConnection(Action<bool> callback) =>
        Connectivity.Probe(ProbeTimeoutSeconds, callback);

    public void StartCheckingInternet()
    {
        // Stops the loop of an earlier call, so that calling this again does not leave two loops
        // probing side by side.
        StopRoutine(_periodicCheck);
        _periodicCheck = StartRoutine(CheckInternetPeriodically());
    }

    public void TryClosePanel() => StartRoutine(CheckInternetConnection(AnswerRetry));

    protected override void OnWake()
    {
        _retryButton.Clicked.AddListener(TryClosePanel);
        StartCheckingInternet();
    }

    protected override void OnDestroy()
    {
        _retryButton.Clicked.RemoveListener(TryClosePanel);
        StopRoutine(_periodicCheck);
    }

    private IEnumerator CheckInternetPeriodically()
    {
        while (true)
        {
            // The wait comes first, so the first probe starts 5 seconds after waking. A probe that
            // uses its full 3 seconds puts the next one 8 seconds after it began.
            yield return Wait.Seconds(_checkInterval);
            yield return CheckInternetConnection(CoverIfOffline);
        }
    }

    /// <summary>
    /// A good connection is ignored here, so the panel stays up until the player presses retry.
    /// </summary>
    private void CoverIfOffline(bool connected)
    {
        if (!connected)
        {
            _panel.SetActive(true);
        }
    }

    private void AnswerRetry(bool connected)
    {
        if (connected)
        {
            _panel.SetActive(false);
        }
        else
        {
            ToastMessageManager.ToastMessage("No Internet Connection");
        }
    }
}
