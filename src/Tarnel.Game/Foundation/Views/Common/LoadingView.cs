namespace Tarnel.Game.Foundation.Views.Common;

/// <summary>Hides the loading of a level behind a curtain, which opens when told that the level is there.</summary>
[View("Views/LoadingView", IsPreCache = true)]
public sealed partial class LoadingView : InstantTipLayerView
{
    /// <summary>Whether the curtain is opening onto what it hid, which the view's close follows.</summary>
    public bool IsOpening { get; private set; }

    public override string ClassName => "LoadingView";

    public override string ViewName => "loading";

    public override void Back()
    {
    }

    /// <summary>Opens the curtain, if it is there, and closes the view once it is open.</summary>
    public static void CloseLoading()
    {
        if (ViewMgr.Instance.GetView<LoadingView>() is { IsActived: true, IsOpening: false } cover)
            cover.Open();
    }

    protected override void OnShow(object?[] datas)
    {
        IsOpening = false;
        ShowWaiting(true);
        skeletonGraphic.Skeleton.Play("close", loop: false);
    }

    private void Open()
    {
        IsOpening = true;
        ShowWaiting(false);
        skeletonGraphic.Skeleton.Play("open", loop: false, completed: DelayClose);
    }

    private void DelayClose() => CloseSelf();

    private void ShowWaiting(bool isWaiting) => text.Active = image.Active = bgImage.Active = rotateSelf.isRotate = isWaiting;
}
