using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Level.Viewport;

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

    /// <summary>How long before a press the picture was drawn that a person aimed at: the time of seeing and moving.</summary>
    private const float SeeingTime = 0.15f;

    /// <summary>What lay under the finger when it came down, or a moment before, to be judged with a quick tap.</summary>
    private Collider? _pressHit;

    // A person aims at where an item was drawn a moment before, and it may ride on away while the finger rests.
    private void NotePress(Vector2 screenPoint) =>
        _pressHit = Collider.CastSince(mainCamera.ScreenToWorld(screenPoint), radius, GameTime.UnscaledNow - SeeingTime);

    /// <summary>
    /// What is under the finger at the release counts, however long the touch. Without it, a tap shorter than a miss's
    /// also counts what was under the finger at the press, while that can still be tapped: a hold says nothing of where an
    /// item has ridden to since.
    /// </summary>
    private void JudgeTap(Vector2 screenPoint)
    {
        var hit = Collider.Cast(mainCamera.ScreenToWorld(screenPoint), radius);
        if (hit is null && time < MaxTime && IsTappable(_pressHit))
            hit = _pressHit;

        if (hit is null && time < MaxTime)
            ShowMiss(screenPoint);
        else if (hit is { Owner.Tag: not CloudMaskTag })
            OnClickCollider?.Invoke(hit);
    }

    /// <summary>An item is tappable while its shape is on and no cover lies over where it is now.</summary>
    private static bool IsTappable(Collider? shape) =>
        shape is { IsRunning: true, Owner.IsAlive: true, Owner.Tag: not CloudMaskTag }
        && shape.Owner.Get<InteractionItem>() is not null
        && Collider.Cast(shape.WorldCenter, radius) is not { Owner.Tag: CloudMaskTag };
}
