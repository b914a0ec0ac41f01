using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Banner;

/// <summary>A slot of the item banner: the picture of a kind, and how many of its copies are found.</summary>
public sealed class CollectItem : Widget
{
    public const float Width = 180;
    public const float Height = 196;

    /// <summary>The side of the kind's picture, at which the pictures that fly into the slot arrive.</summary>
    public const float PictureSide = 116;

    private const float minScale = 0.618f;
    private const float Dischargevalue = 1.28f;
    private const float PulseSeconds = 0.15f;
    private const float BreathSeconds = 0.618f;

    private Picture itemImage = null!;
    private Picture complete = null!;
    private Label numbText = null!;
    private Button clickedBtn = null!;
    private Element scaleTransform = null!;

    public int Allcount { get; private set; }

    public int Passcount { get; private set; }

    public string itemKey { get; private set; } = "";

    /// <summary>The kind's picture, even while it is still flying in.</summary>
    public Sprite? Picture => itemImage.Sprite;

    /// <summary>All that shows of the slot, which is switched off outside the screen.</summary>
    public Element CircleObj => clickedBtn;

    /// <summary>Where flights end, in the interface's world.</summary>
    public Vector2 Center => Panel.ToWorld(Panel.Rect.Center + itemImage.AnchoredPosition);

    public void Init(Sprite? image, int allcount, int passcount, string name)
    {
        (itemImage.Sprite, itemImage.Opacity, Panel.Opacity) = (image, 1, 1);
        (itemKey, Allcount, Panel.Name) = (name, allcount, name);
        ShowCount(passcount);
    }

    /// <summary>Leaves the slot empty until <see cref="SetSprite"/>.</summary>
    public void AwaitPicture() => itemImage.Opacity = 0;

    public void SetSprite(Sprite? image)
    {
        if (image is not null)
            (itemImage.Sprite, itemImage.Opacity) = (image, 1);
    }

    public bool IsComplete() => Passcount >= Allcount;

    /// <summary>A copy has arrived: the slot shows the count, pulses, and flies away if it was the last.</summary>
    public void RefreshText(int passcount)
    {
        ShowCount(passcount);
        ScaleTip();
    }

    public void ScaleTip() => Pulse().OnComplete(FlyAwayIfComplete);

    public void ApproachScale()
    {
        if (!Tweens.IsTweening(scaleTransform))
            Pulse();
    }

    /// <summary>Lets the picture breathe until <see cref="PauseScale"/>.</summary>
    public void StartScale()
    {
        PauseScale();
        Discharge();
    }

    public void PauseScale()
    {
        itemImage.KillTweens();
        itemImage.LocalScale = Vector2.One;
    }

    protected override Element Build() => new Element(
        new Button(new Element(
            Kit.Picture("card").Fill(new Edges(7, 0)),
            new Picture().Sized(PictureSide).At(0, 24).As(out itemImage),
            Kit.Label(style: Theme.Small with { Bold = true }).OneLine().Wide(150).At(Anchor.Bottom, 0, 12).As(out numbText),
            Kit.Tick(54).At(Anchor.Bottom, 0, 10).As(out complete)).Fill().As(out scaleTransform))
            .Fill().OnClick(ShowTextTip).As(out clickedBtn)).Sized(Width, Height);

    // Back in its pool, a slot must not finish a pulse of the level that has gone.
    protected override void OnDisable()
    {
        scaleTransform.KillTweens();
        scaleTransform.LocalScale = Vector2.One;
        PauseScale();
    }

    private void ShowCount(int passcount)
    {
        Passcount = passcount;
        numbText.Text = $"{passcount}/{Allcount}";
        IsShowCompleteImage(passcount);
    }

    private void IsShowCompleteImage(int passCount) => (numbText.Active, complete.Active) = (passCount < Allcount, passCount >= Allcount);

    private void Discharge() => itemImage.ScaleTo(Dischargevalue, BreathSeconds).OnComplete(Shrink);

    private void Shrink() => itemImage.ScaleTo(1, BreathSeconds).OnComplete(Discharge);

    private Tween Pulse()
    {
        scaleTransform.KillTweens();
        return Tweens.Sequence().Then(scaleTransform.ScaleTo(minScale, PulseSeconds)).Then(scaleTransform.ScaleTo(1, PulseSeconds))
            .For(scaleTransform);
    }

    private void FlyAwayIfComplete()
    {
        if (!IsComplete() || LevelManager.ActiveView is not { } view)
            return;

        Panel.Opacity = 0;
        view.ShowItemComplete(Center, Picture, itemKey, () =>
        {
            Panel.MoveToLast();
            view.HideOffScreen();
            Panel.Opacity = 1;
        });
    }

    private void ShowTextTip()
    {
        try
        {
            LevelManager.ActiveView?.CollectTip?.ShowCollectTip(itemKey, Panel);
            LevelManager.ActiveView?.MoveItemBanner(itemKey, IsScale: false);
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogMessage("ShowTextTip" + exception);
        }
    }
}
