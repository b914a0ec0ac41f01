namespace Tarnel.Game.Foundation.Views.Common;

/// <summary>Hides the loading of a level behind a curtain, which opens when told that the level is there.</summary>
[View("Views/LoadingView", IsPreCache = true)]
public sealed partial class LoadingView : InstantTipLayerView
{
    private bool _isOpening;

    public override string ClassName => "LoadingView";

    public override string ViewName => "loading";

    public override void Back()
    {
    }

    /// <summary>Opens the curtain, if it is there, and closes the view once it is open.</summary>
    public static void CloseLoading()
    {
        if (ViewMgr.Instance.GetView<LoadingView>() is { IsActived: true, _isOpening: false } cover)
            cover.Open();
    }

    protected override void OnShow(object?[] datas)
    {
        _isOpening = false;
        ShowWaiting(true);
        skeletonGraphic.Skeleton.Play("close", loop: false);
    }

    private void Open()
    {
        _isOpening = true;
        ShowWaiting(false);
        skeletonGraphic.Skeleton.Play("open", loop: false, completed: DelayClose);
    }

    private void DelayClose() => CloseSelf();

    private void ShowWaiting(bool isWaiting) => text.Active = image.Active = bgImage.Active = rotateSelf.isRotate = isWaiting;
}
