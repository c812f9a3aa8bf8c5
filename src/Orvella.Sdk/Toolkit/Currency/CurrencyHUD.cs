using System.Globalization;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>The on-screen counter of one currency: a loss shows at once, a gain is counted up as its coins fly in.</summary>
/// <typeparam name="THud">The family of counters, which has a registry of its own.</typeparam>
/// <typeparam name="TAmount">The kind of whole number that the family counts in.</typeparam>
public abstract partial class CurrencyHUD<THud, TAmount> : Component
    where THud : CurrencyHUD<THud, TAmount>
    where TAmount : struct, IBinaryInteger<TAmount>
{
    [Authored]
    internal Image? _icon;

    [Authored]
    internal Label? _valueText;

    /// <summary>The gains that are still being counted up, oldest first.</summary>
    private readonly List<ObtainInfo> _obtainInfos = [];

    /// <summary>The settled amount, without those gains.</summary>
    private TAmount _value;

    public void Refresh(bool useSkipAnim) => Refresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(TAmount value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            JumpTo(value);
            return;
        }

        var change = value - Calc_TargetValue();
        if (change > TAmount.Zero && SceneObject.IsActive)
        {
            var gain = new ObtainInfo(change);
            _obtainInfos.Add(gain);
            StartRoutine(Co_PlayFx(gain));
            return;
        }

        _value += change;
        ApplyValue_ForUI();
    }

    /// <summary>The amount as far as it has been counted.</summary>
    public TAmount Calc_CurrentValue() => _value + CountedPart(_obtainInfos);

    /// <summary>The amount at which the counting will end.</summary>
    public TAmount Calc_TargetValue() =>
        _obtainInfos.Aggregate(_value, static (sum, gain) => sum + gain.Target);

    public void SetIcon(Sprite? icon) => _icon?.Sprite = icon;

    protected sealed override void OnWake()
    {
        _fx?.Init();
        _fx?.OnAbsorbParticle.AddListener(OnAbsorbParticle);
        _Awake();
    }

    protected sealed override void OnEnable()
    {
        InfosOf(GetType()).List.Add((THud)this);
        RegistEvent(RefreshAll_CurrentType);
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnStart() => _Start();

    protected sealed override void OnDisable()
    {
        _OnDisable();
        InfosOf(GetType()).List.Remove((THud)this);
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroy()
    {
        _fx?.OnAbsorbParticle.RemoveListener(OnAbsorbParticle);
        _obtainInfos.Clear();
        _value = TAmount.Zero;
        _OnDestroy();
    }

    protected virtual void _Awake() { }

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected abstract void _Start();

    protected abstract void _OnDestroy();

    /// <summary>Subscribes the callback to the currency's changes; it takes the new amount.</summary>
    protected abstract void RegistEvent(Action<TAmount> callback);

    protected abstract void UnregistEvent(Action<TAmount> callback);

    /// <summary>Shows the amount in any other way, after the label has been set.</summary>
    protected abstract void _ApplyValue_ForUI(TAmount value);

    protected abstract TAmount GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(TAmount value) =>
        value.ToString("D", CultureInfo.InvariantCulture);

    /// <summary>How much of the pending gains has been counted.</summary>
    private protected virtual TAmount CountedPart(List<ObtainInfo> gains)
    {
        var sum = 0.0;
        foreach (var gain in gains)
        {
            sum += gain.Progress * double.CreateSaturating(gain.Target);
        }

        return TAmount.CreateSaturating(Math.Round(sum));
    }

    private void JumpTo(TAmount value)
    {
        StopAllRoutines();
        _fx?.HideAllParticle();
        _obtainInfos.Clear();
        _value = value;
        ApplyValue_ForUI();
    }

    private void ApplyValue_ForUI()
    {
        var shown = TAmount.Max(Calc_CurrentValue(), TAmount.Zero);
        _valueText?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    /// <summary>A gain, and the share of it that has been counted.</summary>
    private protected sealed class ObtainInfo(TAmount target)
    {
        public TAmount Target => target;

        public float Progress { get; set; }
    }
}
