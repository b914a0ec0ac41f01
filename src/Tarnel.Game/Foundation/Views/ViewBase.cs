using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Theming;

namespace VexoFramework;

/// <summary>
/// The base of every screen and pop-up. It is built and initialised once, then goes round hidden, showing, shown and
/// closing. It takes a show only while hidden and a close only while shown, and ignores every other request.
/// </summary>
public abstract partial class ViewBase : Widget, IView
{
    /// <summary>The seconds that the show and close animations take.</summary>
    protected float _viewAnimTime = 0.3f;

    private Action? _viewCloseAction;
    private Vector2 _viewInitAnchorPos;
    private Tween? _viewSequence;
    private bool _playAniamtion;

    public abstract string ClassName { get; }

    public abstract string ViewName { get; }

    public abstract EViewLayer ViewLayer { get; }

    public abstract EViewShow ViewShow { get; }

    public abstract EViewClose ViewClose { get; }

    public virtual bool DontDestroy => true;

    /// <summary>True from the start of a show to the end of the close.</summary>
    public bool IsActived { get; private set; }

    /// <summary>A show or close animation is running.</summary>
    public bool IsAnimating => _playAniamtion;

    /// <summary>The element whose opacity and input switches hold for the whole view.</summary>
    public Element ViewCanvasGroup => Panel;

    /// <summary>What the animations move and scale. Left empty, it is the body of a kit pop-up, or else the whole view.</summary>
    public Element? RectAnimPanel { get; protected set; }

    private Element AnimatedPanel => RectAnimPanel ?? (Panel as Popup)?.Body ?? Panel;

    /// <summary>Answers the back key while this is the top view.</summary>
    public virtual void Back() => CloseSelf();

    public void CloseSelf() => ((IView)this).Close();

    public void SetViewClickable(bool isClickable) => Panel.BlocksHits = isClickable;

    public void SetViewClickActive(bool active) => Panel.Interactable = Panel.BlocksHits = active;

    /// <summary>Sets what runs, once, when the next close has finished.</summary>
    public void SetCloseAction(Action? closeAction) => _viewCloseAction = closeAction;

    public void Destroy() => Owner.Destroy();

    void IView.InitView()
    {
        _viewInitAnchorPos = AnimatedPanel.AnchoredPosition;
        Panel.Disable();
        OnInitView();
    }

    void IView.Show(object?[] datas)
    {
        if (_playAniamtion || IsActived)
            return;

        IsActived = true;
        Owner.MoveToLast();
        OnShow(datas);

        // A view may find that it has nothing to show, and close itself from its hook.
        if (!IsActived || _playAniamtion)
            return;

        Panel.SetData(alpha: 1, interactable: false, blocksRaycasts: true);

        // Seen first with its pictures as sharp as at rest: the frame before stays a moment while they come.
        GameRun.Current.HoldFramesForPictures(Panel);
        Play(ShowAnimation(), () => SetViewClickActive(true));
    }

    void IView.Close()
    {
        if (_playAniamtion || !IsActived)
            return;

        OnClose();
        Panel.SetData(alpha: 1, interactable: false, blocksRaycasts: false);
        Play(CloseAnimation(), FinishClose);
    }

    /// <summary>Runs once, after the view is built and placed on its layer.</summary>
    protected virtual void OnInitView()
    {
    }

    /// <summary>Runs at the start of every show, with the data given to the view manager.</summary>
    protected virtual void OnShow(object?[] datas)
    {
    }

    /// <summary>Runs at the start of every close.</summary>
    protected virtual void OnClose()
    {
    }

    private void Play(Tween? animation, Action finish)
    {
        _viewSequence?.Kill();
        _viewSequence = animation?.For(this).OnComplete(Finish);
        _playAniamtion = true;
        if (animation is null)
            Finish();

        void Finish()
        {
            _playAniamtion = false;
            finish();
        }
    }

    private void FinishClose()
    {
        RestoreAnimatedPanel();
        Panel.Disable();
        IsActived = false;

        // Taken first, because the action may show this view again with a close action of its own.
        (var closeAction, _viewCloseAction) = (_viewCloseAction, null);
        Log.Guard(closeAction);
        ViewMgr.Instance.RemoveView(this, DontDestroy || IsActived);
    }
}
