// Judges a tap: a find, a miss, or nothing.
public sealed partial class GameTouchManager
{
    /// <summary>The tag of the covers over locked areas, which swallow taps.</summary>
    public const string CloudMaskTag = "CloudMask";

    /// <summary>How near to an item a tap must come, in world units.</summary>
    public const float radius = 0.5f;

    /// <summary>A touch on the empty map that lasts this long is no miss.</summary>
    private const float MaxTime = 0.35f;

    /// <summary>Told of the collider that a tap has hit.</summary>
    public Action<Collider>? OnClickCollider;

    private static void ShowMiss(Vector2 screenPoint)
    {
        if (LevelManager.ActiveView is not { HasEnded: false } view)
            return;

        try
        {
            view.ClickedMiss.ShowMiss(view.rectTransform.ScreenToLocal(screenPoint));
            MusicManager.Instance.PlayEffectMusic(ESoundType.audio_click_error);
            view.OnMiss();
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogMessage("点击判断出错" + exception);
        }
    }

    private void JudgeTap(Vector2 screenPoint)
    {
        var hit = Collider.Cast(mainCamera.ScreenToWorld(screenPoint), radius);
        if (hit is null && time < MaxTime)
            ShowMiss(screenPoint);
        else if (hit is { Owner.Tag: not CloudMaskTag })
            OnClickCollider?.Invoke(hit);
    }
}
