using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>Bursts pooled coins out from one point of the interface, and then flies them into another.</summary>
public sealed partial class CurrencyEffector : Component
{
    [Authored]
    internal bool _autoInitOnStart;

    [Authored]
    internal UiRect? _spread_CenterPoint;

    [Authored]
    internal UiRect? _absorb_CenterPoint;

    [Authored]
    internal SceneEvent _onAbsorbPartial = new();

    private UiRect? _calcSupportRTF;

    /// <summary>Tells, as the coins set off, how long the first and the last will take to arrive.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>Raised for each coin that arrives.</summary>
    public SceneEvent OnAbsorbParticle => _onAbsorbPartial;

    public void Init()
    {
        _calcSupportRTF ??= SceneObject.UiChild("CalcSupport").Hidden().Rect;
        if (_particleOrigin is not null)
        {
            _particleList.RemoveAll(particle => particle.IsGone());
            Generate(_particleCount - _particleList.Count);
        }
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) =>
        MoveMarker(_spread_CenterPoint, worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) =>
        MoveMarker(_absorb_CenterPoint, worldPosition);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Transform? spreadPoint = null) =>
        Play(count, onPlayAbsorb, onFinishAbsorb: null, spreadPoint);

    public void Play(
        int count,
        OnPlayAbsorb? onPlayAbsorb,
        Action? onFinishAbsorb,
        Transform? spreadPoint = null
    ) => Play(iconSprite: null, Vector2.Zero, count, onPlayAbsorb, onFinishAbsorb, spreadPoint);

    public void Play(
        Sprite? iconSprite,
        Vector2 iconSize,
        int count,
        OnPlayAbsorb? onPlayAbsorb,
        Transform? spreadPoint = null
    ) => Play(iconSprite, iconSize, count, onPlayAbsorb, onFinishAbsorb: null, spreadPoint);

    /// <summary>Without a sprite the coins keep their look. A play that cannot take place calls back at once.</summary>
    public void Play(
        Sprite? iconSprite,
        Vector2 iconSize,
        int count,
        OnPlayAbsorb? onPlayAbsorb,
        Action? onFinishAbsorb,
        Transform? spreadPoint = null
    )
    {
        if (IsActiveAndEnabled && count > 0)
        {
            if (spreadPoint.IsAlive())
            {
                SetSpreadPoint_FromUI(spreadPoint.Position);
            }

            (Transform as UiRect)?.SizeDelta = Vector2.Zero;
            if (Calc_PlayInfos(iconSprite, iconSize, count) is { Count: > 0 } plan)
            {
                StartRoutine(CoroutinePlay(plan, onPlayAbsorb, onFinishAbsorb));
                return;
            }
        }

        onPlayAbsorb?.Invoke(0f, 0f);
        onFinishAbsorb?.Invoke();
    }

    /// <summary>Ends every play, without its callbacks.</summary>
    public void HideAllParticle()
    {
        StopAllRoutines();
        for (var i = 0; i < _particleList.Count; i++)
        {
            if (_particleList[i].IsGone())
            {
                Log.Warning(
                    $"[CurrencyEffector - HideAllParticle] {SceneObject.Name}'s ParticleList[{i}] is null !"
                );
                continue;
            }

            _particleList[i].Init();
        }
    }

    protected override void OnStart()
    {
        if (_autoInitOnStart)
        {
            Init();
        }
    }

    protected override void OnDisable()
    {
        // Coins that are being destroyed along with the effector are not missing.
        if (!SceneObject.IsDying)
        {
            HideAllParticle();
        }
    }

    private static void MoveMarker(UiRect? marker, Vector3 worldPosition)
    {
        if (marker.IsAlive())
        {
            marker.Position = worldPosition;
            marker.LocalPosition = marker.LocalPosition with { Z = 0f };
        }
    }

    /// <summary>The centre of a marker, measured from the effector's own centre.</summary>
    private Vector2 Calc_WorldToAnchoredPos(UiRect? target)
    {
        if (_calcSupportRTF.IsGone())
        {
            Log.Warning("[CurrencyEffector - Calc_WorldToAnchoredPos] _calcSupportRTF is null!");
            return Vector2.Zero;
        }

        if (target.IsGone())
        {
            Log.Warning("[CurrencyEffector - Calc_WorldToAnchoredPos] target is null!");
            return Vector2.Zero;
        }

        _calcSupportRTF.Position = target.Position;
        return _calcSupportRTF.AnchoredPosition + target.Box.Center;
    }
}
