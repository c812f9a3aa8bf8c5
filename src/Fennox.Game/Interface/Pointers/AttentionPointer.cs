using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Leads the player to one place in the world, with an arrow above it and a path on the ground.</summary>
public sealed class AttentionPointer : Singleton<AttentionPointer>
{
    [Authored]
    internal WorldSpaceAttentionPointerBase _attentionArrow = null!;

    [Authored]
    internal WorldSpaceAttentionPath _attentionPath = null!;

    private AttentionPointerSettings? _settings;
    private Transform? _target;

    /// <summary>The place that the player is being led to, if any.</summary>
    public static Transform? Target => HasInstance ? Instance._target : null;

    /// <summary>Shows these settings alone, or nothing. Cheap to repeat, and leaves a bobbing arrow undisturbed.</summary>
    public static void Hold(AttentionPointerSettings? settings)
    {
        if (!HasInstance || (Instance._settings == settings && Instance._target == settings?.TargetTransform))
        {
            return;
        }

        ClearTarget();
        if (settings is not null)
        {
            SetTarget(settings);
        }
    }

    /// <summary>Aims the parts that the settings name, and leaves the other as it is.</summary>
    public static void SetTarget(AttentionPointerSettings attentionTargetData)
    {
        if (!HasInstance)
        {
            return;
        }

        (Instance._settings, Instance._target) = (attentionTargetData, attentionTargetData.TargetTransform);
        if (attentionTargetData.DrawArrow)
        {
            Instance._attentionArrow.SetTarget(attentionTargetData);
        }

        if (attentionTargetData.DrawPath)
        {
            Instance._attentionPath.SetTarget(attentionTargetData.TargetTransform);
        }
    }

    public static void ClearTarget()
    {
        if (HasInstance)
        {
            (Instance._settings, Instance._target) = (null, null);
            Instance._attentionArrow.ClearTarget();
            Instance._attentionPath.ClearTarget();
        }
    }
}
