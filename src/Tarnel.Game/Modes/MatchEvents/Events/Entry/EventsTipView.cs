/*
 * Writes the numbers from the remote config into the first two rules and keeps them in the chosen
 * language while the page is open. The other texts are given by key in the layout and need no
 * writing here.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

/// <summary>The rules of the daily event, which come into view one after another.</summary>
[View("Views/EventsTipView")]
public sealed partial class EventsTipView : RulesPageView
{
    public override string ClassName => "DailyEventsTutorialView";

    public override string ViewName => "daily_events_tutorial";

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    protected override Element Excitation => excitationImage;

    protected override void OnShow(object?[] datas)
    {
        // Comes before the base class shows the page, so that the rules already have their text;
        // the argument is ignored.
        WriteRules(null);
        EventMgr.Instance.AddListener<EventChangeLanguage>(WriteRules);
        base.OnShow(datas);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Pairs with the listener added in OnShow; left in place, it would go on writing to a
        // closed page.
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(WriteRules);
    }

    private static string Rule(string key, int number) => ILUtil.Translate(key).Replace("{0}", $"{number}");

    private void WriteRules(EventChangeLanguage? change)
    {
        var settings = GameConfig.GetConfig<EventsRemoteConfig>();
        text1.Text = Rule(ILConsts.EventsExplain1, settings.number_of_events_levels);
        // The two numbers are the minute limits of EventsGrade.Of: with 10 and 5, a run of 10
        // minutes earns one star, of 7 two and of 4 three.
        text2.Text = string.Join('\n',
            ILUtil.Translate(ILConsts.EventsExplain2),
            Rule(ILConsts.EventsExplain2_end, settings.events_two_chest_rewards),
            Rule(ILConsts.EventsExplain2_end1, settings.events_highest_reward));
    }
}
