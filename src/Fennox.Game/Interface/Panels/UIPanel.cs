/*
 * Counts the requests to open a panel and passes them on as events, leaving the showing and hiding
 * to the listeners. On waking it registers with the UIManager, if there is one, and loads its
 * counter. Until it is destroyed, it saves that counter on each SaveManager upload and reports
 * each OnClose of its channel to analytics. An opening is reported when
 * PublishOpenedAnalyticsEvent is called.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>A full-screen panel that waits its turn in the <see cref="UIManager"/>.</summary>
/// <remarks>It sits on an always-active object above the one that it shows.</remarks>
public class UIPanel : Component
{
    private const string OPENCLOSE_COUNT_SAVEKEY = "{0}_count";

    [Authored]
    internal UIPanelType _type;

    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal OpenCloseEventSO _openCloseEvent = null!;

    /// <summary>Blank for a panel whose counter is not saved.</summary>
    [Authored]
    internal string _id = "";

    [Authored]
    internal bool _logAnalytics;

    private int _counter;

    public event Action<UIPanelType, bool>? OpenedClosedPanel;
    public event Action<UIPanel>? OpenRequested;
    public event Action<UIPanel>? ForceOpenRequested;

    public UIPanelType Type => _type;
    public SceneObject Panel => _panel;
    public OpenCloseEventSO OpenCloseEvent => _openCloseEvent;
    public string Id => _id;

    /// <summary>How often the panel was asked to open, over the whole game.</summary>
    public int Counter => _counter;

    private bool IsSaved => !string.IsNullOrWhiteSpace(_id);
    /// <summary>
    /// An id of "shop" gives "shop_count", so panels with the same id would share one saved
    /// counter.
    /// </summary>
    private string CounterKey => string.Format(OPENCLOSE_COUNT_SAVEKEY, _id);

    public void RequestOpen()
    {
        // Counted before the event, so a listener that reads Counter already finds this request in
        // it.
        _counter++;
        OpenRequested?.Invoke(this);
    }

    public void RequestForceOpen()
    {
        _counter++;
        ForceOpenRequested?.Invoke(this);
    }

    public void Register()
    {
        if (UIManager.HasInstance)
        {
            UIManager.Instance.Register(this);
        }
    }

    public void Unregister()
    {
        if (UIManager.HasInstance)
        {
            UIManager.Instance.Unregister(this);
        }
    }

    public void PublishOpenedAnalyticsEvent() => PublishAnalyticsEvent(opened: true);

    public void PublishCloseAnalyticsEvent() => PublishAnalyticsEvent(opened: false);

    /// <summary>
    /// A subclass that overrides this has to call the base, or the panel is neither registered nor
    /// loaded.
    /// </summary>
    protected override void OnWake()
    {
        SaveManager.OnUpload += Save;
        Register();
        _openCloseEvent.OnClose += PublishCloseAnalyticsEvent;
        Download();
    }

    protected override void OnDestroy()
    {
        SaveManager.OnUpload -= Save;
        _openCloseEvent.OnClose -= PublishCloseAnalyticsEvent;
        Unregister();
    }

    private void Download()
    {
        if (IsSaved)
        {
            // The out argument replaces whatever was counted before the load.
            SaveManager.TryDownload(CounterKey, out _counter, SaveManager.GlobalDatabase);
        }
    }

    private void Save()
    {
        if (IsSaved)
        {
            SaveManager.Upload(CounterKey, _counter, SaveManager.GlobalDatabase);
        }
    }

    private void PublishAnalyticsEvent(bool opened)
    {
        // Gates openings and closings alike, so with the flag off no listener hears of either.
        if (_logAnalytics)
        {
            OpenedClosedPanel?.Invoke(_type, opened);
        }
    }
}
