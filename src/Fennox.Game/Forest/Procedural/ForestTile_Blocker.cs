/*
 * Runs the gate in front of a locked tile: its price panel, its two buttons and its removal. Both
 * buttons end in Open, which plays the effects, calls the unlocker manager and grants experience.
 * The model sinks only when the tile raises IsUnlockedChanged, so the purchase and the gate's
 * movement are linked through the tile. OnWake must run before InitializeUI, because it fetches
 * the money resource.
 */
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using VelmorGames.InGameRewards;

namespace Fennox.Forest;

/// <summary>The gate of a locked procedural tile, at which the player buys the area.</summary>
public sealed class ForestTile_Blocker : Component
{
    private const int XpReward = 36;
    private const int ParticleCount = 30;
    private const float ParticleHeight = 5f;
    private const float SinkDelay = 0.7f;
    private const float SinkSeconds = 1f;
    private const float SunkHeight = -7.5f;

    [Authored]
    internal ForestGenerator_Tile _tile = null!;

    [Authored]
    internal SceneObject _model = null!;

    [Authored]
    internal UIFXController _UIFXController = null!;

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Label _label = null!;

    [Authored]
    internal Button _buyButton = null!;

    [Authored]
    internal SceneObject _blockedButtonOverlay = null!;

    /// <summary>Opens the gate without payment.</summary>
    [Authored]
    internal Button _adButton = null!;

    [Authored]
    internal string _particle = "";

    private Resource _money = null!;

    private static ForestTileUnlockerManager Manager => ForestTileUnlockerManager.Instance;

    /// <summary>Fills in the gate's panel; call it whenever the panel is shown.</summary>
    public void InitializeUI()
    {
        // The count starts at 1, so the first area on sale is shown as Area 2.
        _label.Text = $"Area {Manager.Count + 1}";
        _priceText.Text = $"{Manager.CurrentPrice}";
        UpdateUnlockButton(_money.Amount);
    }

    public void UpdateUnlockButton(int amount)
    {
        // The amount is there to fit the AmountChanged event; the manager compares the money with
        // its current price itself.
        _buyButton.Interactable = Manager.CanAfford();
        _blockedButtonOverlay.SetActive(!_buyButton.Interactable);
    }

    public void Unlock()
    {
        // Checked here too, because Open would otherwise play the effects and give experience even
        // when the manager refuses the purchase.
        if (Manager.CanAfford())
        {
            Open(_buyButton, Manager.Unlock);
        }
    }

    public void FreeUnlock() => Open(_adButton, Manager.FreeUnlock);

    /// <summary>
    /// Sets the model at once, without the sinking that ToggleBlocker plays.
    /// </summary>
    public void ToggleBlockerOnStart() => _model.SetActive(!_tile.IsUnlocked);

    public void ToggleBlocker(int indexInList, bool isUnlocked)
    {
        if (!isUnlocked)
        {
            _model.SetActive(true);
            return;
        }

        // The model is hidden 1.7 seconds after the event: 0.7 of delay and 1 of sinking.
        _model
            .Transform.TweenMoveY(SunkHeight, SinkSeconds)
            .WithDelay(SinkDelay)
            .WithEase(Ease.InBack)
            .OnComplete(() => _model.SetActive(false));
    }

    protected override void OnWake()
    {
        _money = ForestTileUnlockerManager.Money;
        _money.AmountChanged += UpdateUnlockButton;
        _tile.IsUnlockedChanged += ToggleBlocker;
        _buyButton.Clicked.AddListener(Unlock);
        _adButton.Clicked.AddListener(FreeUnlock);
    }

    protected override void OnStart() => ToggleBlockerOnStart();

    protected override void OnDestroy()
    {
        _money.AmountChanged -= UpdateUnlockButton;
        _tile.IsUnlockedChanged -= ToggleBlocker;
    }

    private static void IncreaseXp()
    {
        var origin = MainCamera.Camera.WorldToScreen(ForestManager.Tractor.Transform.Position);

        // The channel is left out here because the event is raised below, with the tractor's place
        // on the screen.
        XPManager.AddXp(XpReward, publishOnRewardEventsChannel: false);
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new ResourceRewardEventData(XPManager.XpResource, XpReward, origin)
        );
    }

    private void Open(Button pressed, Action unlock)
    {
        // The other button stays on screen while the panel closes, and would open the next gate.
        if (_tile.IsUnlocked)
        {
            return;
        }

        PlayUnlockParticles();
        // Removed before the unlock, so further clicks on this button do nothing while the panel
        // closes.
        pressed.Clicked.RemoveAllListeners();
        unlock();
        IncreaseXp();
    }

    private void PlayUnlockParticles()
    {
        _UIFXController.AnimateBeforeDisable();

        var bounds = GetInChildren<BoxCollider>()!.Bounds;
        for (var i = 0; i < ParticleCount; i++)
        {
            var spot = VectorUtils.RandomXZ(bounds.Min.X, bounds.Max.X, bounds.Min.Z, bounds.Max.Z);
            // A missing effect is skipped, so fewer than 30 may play.
            if (PlayableManager.GetPlayable(_particle) is { } effect)
            {
                effect.Transform.Position = spot.WithY(ParticleHeight);
                effect.Play();
            }
        }
    }
}
