namespace Tarnel.Game.Foundation.Views.Common;

/// <summary>A yes-or-no question. Its data: the title's key, the question's key, the yes action and the no action.</summary>
[View("Views/DialogView", IsPreCache = true)]
public sealed partial class DialogView : InstantTipLayerView
{
    private string _titleILKey = "";
    private string _contentILKey = "";
    private Action? _actionYes;
    private Action? _actionNo;

    public override string ClassName => "dialog";

    public override string ViewName => "DialogView";

    public override void Back() => OnNoBtnClick();

    protected override void OnInitView()
    {
        _btnNo.Clicked += OnNoBtnClick;
        _btnYes.Clicked += OnYesBtnClick;
    }

    protected override void OnShow(object?[] datas)
    {
        (_titleILKey, _contentILKey) = ((string)datas[0]!, (string)datas[1]!);
        (_actionYes, _actionNo) = ((Action?)datas[2], (Action?)datas[3]);
        RefreshTxt();
    }

    /// <summary>From here on the labels follow a change of language by themselves.</summary>
    private void RefreshTxt() => (_txtTitle.Key, _txtContent.Key) = (_titleILKey, _contentILKey);

    private void OnYesBtnClick() => Answer(_actionYes);

    private void OnNoBtnClick() => Answer(_actionNo);

    private void Answer(Action? action)
    {
        action?.Invoke();
        CloseSelf();
    }
}
