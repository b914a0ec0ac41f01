/// <summary>The rules of the daily event, which come into view one after another.</summary>
[View("Views/EventsTipView")]
public sealed partial class EventsTipView : ViewBase
{
    private const float waitTime = 0.3f;

    public override string ClassName => "DailyEventsTutorialView";

    public override string ViewName => "daily_events_tutorial";

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>In each step something grows, and perhaps a text fades in beside it.</summary>
    private (Element Grows, Element? Fades)[] Steps =>
    [
        (textTitle, null), (image1, text1), (arrow1, null), (image2, text2), (arrow2, null), (image3, text3),
        (excitationImage, excitationText), (textBottom, null),
    ];

    protected override void OnInitView() => button.Clicked += () =>
    {
        CloseSelf();
        MusicManager.Instance.PlayEffectMusic(ESoundType.ButtonClick);
    };

    protected override void OnShow(object?[] datas)
    {
        WriteRules(null);
        EventMgr.Instance.AddListener<EventChangeLanguage>(WriteRules);
        var entrance = Tweens.Sequence();
        foreach (var (grows, fades) in Steps)
        {
            entrance.Then(grows.Scaled(0).ScaleTo(1, waitTime));
            if (fades is not null)
                entrance.With(fades.Faded(0).FadeTo(1, waitTime));
        }

        entrance.For(Panel);
    }

    protected override void OnClose()
    {
        Panel.KillTweens();
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(WriteRules);
    }

    private static string Rule(string key, int number) => ILUtil.Translate(key).Replace("{0}", $"{number}");

    private void WriteRules(EventChangeLanguage? change)
    {
        var settings = GameConfig.GetConfig<EventsRemoteConfig>();
        text1.Text = Rule(ILConsts.EventsExplain1, settings.number_of_events_levels);
        text2.Text = string.Join('\n',
            ILUtil.Translate(ILConsts.EventsExplain2),
            Rule(ILConsts.EventsExplain2_end, settings.events_two_chest_rewards),
            Rule(ILConsts.EventsExplain2_end1, settings.events_highest_reward));
    }
}
