using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UserInput;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Level.Viewport;

// Moves the map's camera, and keeps its view inside the bounds.
public sealed partial class GameTouchManager
{
    /// <summary>The room under the map, so that its lowest items can be brought out from behind the banner.</summary>
    private const float bottomSpace = 6;

    /// <summary>The change of the camera's size for a thousand pixels of pinching.</summary>
    private const float scaleSensitivity = 9;

    /// <summary>A pinch stops this short of the smallest and the largest size.</summary>
    private const float LimitGap = 0.001f;

    /// <summary>A view this near to a bound zooms out from that edge.</summary>
    private const float EdgeNearness = 0.2f;

    /// <summary>The smallest camera size, which is the deepest zoom.</summary>
    public float minScale = LevelConfiguration.minScale;

    private SceneObject? bottomCloudInstance;
    private SceneObject? _keptInSight;

    public Camera mainCamera => GameManager.Instance.mainCamera;

    /// <summary>The world rectangle that the view stays in.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 WorldPointLeftBottom => Bounds.Min;

    public Vector2 WorldPointTopRight => Bounds.Max;

    /// <summary>Sets the bounds to a part of the map, with a bank of cloud below it.</summary>
    public void SetArea(Vector2 worldPointLeftBottom, Vector2 worldPointTopRight)
    {
        Bounds = Rect.Between(worldPointLeftBottom - new Vector2(0, bottomSpace), worldPointTopRight);
        bottomCloudInstance ??= ShippedContent.Require<Template>("Covers/BottomCloud").Instantiate(Owner);
        bottomCloudInstance.Position = Bounds.Min;
    }

    public float GetMaxScale()
    {
        var quality = GameConfig.GetConfig<QualityConfig>();
        return GameQuality.Quality == EGameQuality.LOW ? quality.low_view_max : quality.normal_view_max;
    }

    /// <summary>The camera position nearest to a point at which a view of the deepest zoom stays inside the bounds.</summary>
    public Vector2 JudgeWhetherCameraIsOut(Vector2 endPos) => KeptInside(endPos, minScale);

    /// <summary>Shows a place at once, or the nearest to it that keeps the view inside the bounds.</summary>
    public void LookAt(Vector2 position, float size) =>
        (mainCamera.Owner.Position, mainCamera.Size) = (KeptInside(position, size), size);

    /// <summary>Glides to the deepest zoom on an object, and keeps it in sight until the player next touches the map.</summary>
    public void CloseInOn(SceneObject target, float seconds)
    {
        StopCamera();
        var (from, size, to) = (mainCamera.Owner.Position, mainCamera.Size, target.Position);
        Tweens.Value(0, 1, seconds, share =>
        {
            to = target.IsAlive ? target.Position : to;
            LookAt(Vector2.Lerp(from, JudgeWhetherCameraIsOut(to), share), float.Lerp(size, minScale, share));
        }).For(mainCamera.Owner).OnComplete(() => _keptInSight = target);
    }

    /// <summary>Glides to a point at the present zoom. The action runs when the time is up, even if the glide was cut short.</summary>
    public void GlideTo(Vector2 point, float seconds, Action? arrived)
    {
        StopCamera();
        mainCamera.Owner.MoveTo(KeptInside(point, mainCamera.Size), seconds);
        Tweens.After(seconds, () => arrived?.Invoke());
    }

    /// <summary>Ends any glide of the camera where it is.</summary>
    public void StopCamera()
    {
        _keptInSight = null;
        mainCamera.KillTweens();
        mainCamera.Owner.KillTweens();
    }

    /// <summary>Lets a hinted item that rides away draw the camera after it, as if on a short leash.</summary>
    protected override void OnLateUpdate()
    {
        if (Input.Touches.Count > 0 && !isDowUI)
            _keptInSight = null;

        if (_keptInSight.Exists())
            LookAt(Rect.Around(_keptInSight.Position, HalfView(mainCamera.Size)).Nearest(mainCamera.Owner.Position), mainCamera.Size);
    }

    private static Vector2 HalfView(float size) => Screen.Size / Screen.Height * size;

    /// <summary>Where the view is larger than the bounds, their top and right edges win.</summary>
    private Vector2 KeptInside(Vector2 position, float size) =>
        Vector2.Min(Vector2.Max(position, Bounds.Min + HalfView(size)), Bounds.Max - HalfView(size));

    private void Pan(Vector2 pixels) => LookAt(mainCamera.Owner.Position - pixels / mainCamera.PixelsPerUnit, mainCamera.Size);

    // A step that would pass a limit or a bound goes as far as it can, so that a quick turn of the wheel never sticks.
    private void Pinch(float spread, Vector2 midpoint)
    {
        var size = mainCamera.Size;
        var fitting = Bounds.Size / 2 / HalfView(1);
        var largest = Math.Min(GetMaxScale() - LimitGap, Math.Min(fitting.X, fitting.Y));
        var wanted = Math.Clamp(size - spread * scaleSensitivity / 1000, Math.Min(size, minScale + LimitGap), Math.Max(size, largest));
        if (wanted == size)
            return;

        var pivot = mainCamera.ScreenToWorld(wanted < size ? midpoint : ZoomOutPivot(midpoint));
        LookAt(Vector2.Lerp(pivot, mainCamera.Owner.Position, wanted / size), wanted);
    }

    /// <summary>The screen point on the edge or corner that the view already touches, else the fingers' midpoint.</summary>
    private Vector2 ZoomOutPivot(Vector2 midpoint)
    {
        var near = mainCamera.View.Grown(EdgeNearness);
        var (left, right) = (near.Left <= Bounds.Left, near.Right >= Bounds.Right);
        var (bottom, top) = (near.Bottom <= Bounds.Bottom, near.Top >= Bounds.Top);
        if (!(left || right || bottom || top))
            return midpoint;

        return Screen.Size * new Vector2(right ? 1 : left ? 0 : 0.5f, bottom ? 0 : top ? 1 : 0.5f);
    }
}
