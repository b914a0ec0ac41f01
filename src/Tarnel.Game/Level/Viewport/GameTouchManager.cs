using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UserInput;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Level.Viewport;

/// <summary>Turns fingers into movement over the map: one pans, two zoom, and one that stays where it is taps.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed partial class GameTouchManager : MonoSingleton<GameTouchManager>
{
    /// <summary>The centimetres that a finger may move in a frame of a tap.</summary>
    private const float moveMinimumDistance = 0.05f;

    /// <summary>How far a tap may stray from where it began, in pixels: a few such frames, as a hand on a mouse does.</summary>
    private const float TapSlack = 3 * Screen.Dpi * moveMinimumDistance / 2.54f;

    private static readonly RunLocal<bool> raisesOnPinch = new();
    private static readonly RunLocal<bool> raisesOnTouch = new();
    private static readonly ResetLevelBottomItemTip hideTip = new();
    private static readonly ResetSuccessLabelEvent hideLabel = new();
    private static readonly EventTouchScale scaled = new();

    /// <summary>While set, no tap is judged, neither as a find nor as a miss.</summary>
    public bool HaveUIMask;

    private readonly Queue<Action> actions = new();
    private bool isTouch;

    /// <summary>The touch is not the map's: it began over the interface, or while touch was off.</summary>
    private bool isDowUI = true;

    /// <summary>The touch has dragged or pinched, so it is no tap.</summary>
    private bool isMove;
    private Vector2 _pressPoint;
    private float time;

    /// <summary>While set, a pinch raises <see cref="EventTouchScale"/>.</summary>
    public static bool IsScaleOPRaiseEvent
    {
        get => raisesOnPinch.Value;
        set => raisesOnPinch.Value = value;
    }

    /// <summary>While this is set too, so does any touch.</summary>
    public static bool IsTouchScaleOPRaiseEvent
    {
        get => raisesOnTouch.Value;
        set => raisesOnTouch.Value = value;
    }

    /// <summary>The rectangle given to <see cref="EnableShield"/>, while it is enabled.</summary>
    public MyRect? ShieldArea { get; private set; }

    /// <summary>Makes a map touchable within its bounds.</summary>
    public void StartTouch(Vector2 worldPointLeftBottom, Vector2 worldPointTopRight)
    {
        StartTouch();
        SetArea(worldPointLeftBottom, worldPointTopRight);
    }

    public void StartTouch() => isTouch = true;

    public void StopTouch() => (isTouch, isDowUI) = (false, true);

    public void EnableShield(MyRect rect) => ShieldArea = rect;

    public void DisableShield() => ShieldArea = null;

    /// <summary>Calls the action at the start of the next frame in which touch is on.</summary>
    public void NextFunction<T>(Action<T> action, T value) => actions.Enqueue(() => action(value));

    protected override void OnUpdate()
    {
        if (!isTouch)
            return;

        Collider.NotePlaces(GameTime.UnscaledNow, SeeingTime);
        var touches = Input.Touches;
        if (touches is [{ Phase: TouchPhase.Began } first, ..])
            BeginTouch(first);

        for (var left = actions.Count; left > 0; left--)
            actions.Dequeue()();

        isMove |= touches.Count > 1;
        if (touches is [var only] && !isDowUI)
            FollowFinger(only);
        else if (touches is [var one, var two] && !Ui.Covers(Input.PointerPosition))
            FollowPinch(one, two);
    }

    private static void TellOfTouch()
    {
        EventMgr.Instance.Raise(hideLabel);
        if (IsScaleOPRaiseEvent && IsTouchScaleOPRaiseEvent)
            EventMgr.Instance.Raise(scaled);
    }

    private static void ReportFirst(Action<GameType, string?, float> send) =>
        send(LevelManager.Instance.currentGameType, LevelManager.ActiveMap?.MapID, LevelStatisticsData.mapTime);

    private void BeginTouch(Touch touch)
    {
        (isDowUI, isMove, _pressPoint, time) = (Ui.Covers(Input.PointerPosition), false, touch.Position, 0);
        NotePress(touch.Position);
        EventMgr.Instance.Raise(hideTip);
        TellOfTouch();
    }

    // A drag that began on the map keeps hold of it, even where the pointer crosses a button.
    private void FollowFinger(Touch touch)
    {
        time += GameTime.Delta;
        TellOfTouch();
        if (touch.Delta != Vector2.Zero)
        {
            if (Analytics.IS_FIRST_DRAG)
                ReportFirst(Analytics.FirstDrag);

            isMove |= Vector2.Distance(touch.Position, _pressPoint) > TapSlack;
            Pan(touch.Delta);
        }

        if (touch.Phase == TouchPhase.Ended && !isMove && !HaveUIMask && !Ui.Covers(touch.Position))
            JudgeTap(touch.Position);
    }

    private void FollowPinch(Touch one, Touch two)
    {
        if (one.Phase == TouchPhase.Began || two.Phase == TouchPhase.Began)
            return;

        if (Analytics.IS_FIRST_ZOOM)
            ReportFirst(Analytics.FirstZoom);
        if (IsScaleOPRaiseEvent)
            EventMgr.Instance.Raise(scaled);

        var spanBefore = Vector2.Distance(one.Position - one.Delta, two.Position - two.Delta);
        Pinch(Vector2.Distance(one.Position, two.Position) - spanBefore, (one.Position + two.Position) / 2);
    }
}
