/*
 * Follows the balances through the events of earning, spending and buying, and asks of each gain
 * what paid for it. Causes answered at once are kept as signed counts by Claim, which must be back
 * at zero when AuditWallet runs. Daily payments are remembered by category and day, and chests are
 * weighed against the finds made. The level methods open the claims for energy and coin levels,
 * which are settled here. FollowCalendar has to run before a payment is entered, or it would be
 * booked on the wrong day.
 */
using System.Globalization;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using VexoFramework;

namespace Tarnel.Playtest;

// Coins, props and energy. Every gain must use up a cause, and every cause must bring its gain.
public sealed partial class Ledger
{
    /// <summary>
    /// The most that one found coin may pay, the least being 1: 10 coins found may pay from 10 to
    /// 30.
    /// </summary>
    private const int MostCoinWorth = 3;

    /// <summary>Causes that are answered within the frame, so that between two frames none is open.</summary>
    private readonly Dictionary<Claim, int> _unsettled = [];

    /// <summary>What is paid once only: its category, and the day for which it was paid.</summary>
    private readonly HashSet<(string Category, int Day)> _paid = [];

    /// <summary>
    /// Coin levels started on each map, whether or not they were won.
    /// </summary>
    private readonly Dictionary<string, int> _coinLevels = [];
    /// <summary>
    /// Plans and events change day at hours of their own, so each needs its own counter.
    /// </summary>
    private readonly DayCounter _planDays = new(PlayerSubscriptionData.DayStartHour);
    private readonly DayCounter _eventDays = new(EventsLevelsDataMgr.DayStartHour);
    private int _coins;
    private int _hints;
    private int _hourglasses;
    /// <summary>
    /// Coins found since the last coin level began.
    /// </summary>
    private int _coinsFound;
    /// <summary>
    /// Finds since the last find chest was paid. A match find counts as two.
    /// </summary>
    private int _findsForChests;
    /// <summary>
    /// Null until an event run is won. Its chests are booked on this day, even if they are opened
    /// after the day has changed.
    /// </summary>
    private int? _dayOfLastRun;

    /// <summary>A plan was bought in the offer view that is open, and its coins are due whether or not today's were claimed.</summary>
    private bool _arePlanCoinsDue;

    /// <summary>
    /// A cause adds one and its gain takes one away. As only the sum counts, the two events may
    /// come in either order.
    /// </summary>
    private enum Claim
    {
        WatchedAd,
        CoinsSpent,
        PackBought,
        CoinLevel,
        /// <summary>
        /// Opened by the start of a challenge and settled by the spending of energy, so a level
        /// that costs nothing shows up too.
        /// </summary>
        Energy,
    }

    private void FollowCalendar()
    {
        // Enter and Audit both call this, so a new day is noticed even when no event was sent.
        _planDays.Follow(clock.GetLocalNow());
        _eventDays.Follow(clock.GetLocalNow());
    }

    private void EnterTrade(SentEvent sent)
    {
        var (category, name) = (sent["item_category"], sent["item_name"]);
        switch (sent.Name)
        {
            case "earn_virtual_currency":
                Earn(category!, Number(sent, "value"));
                break;
            case "spend_virtual_currency":
                _coins -= Number(sent, "value");
                // Coins spent must bring a prop, which settles this in GainProps.
                Add(_unsettled, Claim.CoinsSpent);
                break;
            // An ad for out_lives opens no claim, as neither a prop nor a chest would settle it.
            case "rads_rewarded" when category != nameof(EADVideoCategory.out_lives):
                Add(_unsettled, Claim.WatchedAd);
                break;
            case "iap_ret_true" when sent["type"] == "product" && !IAPDefine.IsRemoveADProduct(name!):
                Add(_unsettled, Claim.PackBought);
                break;
            case "iap_ret_true" when sent["type"] == "subscription":
                _arePlanCoinsDue = true;
                break;
            case "iap_subscription_close":
                _arePlanCoinsDue = false;
                break;
            case "hint_get":
                _hints += GainProps(sent);
                break;
            case "hourglasses_get":
                _hourglasses += GainProps(sent);
                break;
            case "level_hint_success":
                _hints--;
                break;
            case "level_hourglasses_clk" when name == "use":
                _hourglasses--;
                break;
            case "hp_points" when category == "spend":
                Add(_unsettled, Claim.Energy, -1);
                Require(Number(sent, "hp_before") >= Number(sent, "hp"), "More energy was spent than there was.");
                break;
        }
    }

    private void Earn(string category, int amount)
    {
        // Booked before any check, so that a payment without a cause is one fault and does not
        // upset the balance as well.
        _coins += amount;
        if (category == "bonus_reward")
        {
            Add(_unsettled, Claim.CoinLevel, -1);
            Require(amount >= _coinsFound && amount <= MostCoinWorth * _coinsFound, $"{_coinsFound} coins found paid {amount}.");
        }
        else if (category == "subscription" && _arePlanCoinsDue)
        {
            // A purchase pays again on a day whose coins were claimed, and its claim is that day's.
            _arePlanCoinsDue = false;
            // Added without asking whether it was there, as the purchase may pay a second time. A
            // plain claim later that day is still caught by PayOnce.
            _paid.Add((category, _planDays.Count));
        }
        else if (category == "subscription")
        {
            PayOnce(category, _planDays.Count);
        }
        else if (ChestRewardConfig.Instance!.rewards.Find(row => Analytics.GetChestCategory(row.grade) == category) is { } chest)
        {
            Require(_findsForChests >= chest.collect_num, $"{category} paid after only {_findsForChests} finds.");
            // Finds beyond the chest's price are not carried over: if it takes 20, the surplus of
            // 23 is dropped.
            _findsForChests = 0;
            OpenChest(amount, chest.bonus.num);
        }
        else
        {
            // The category names count from 1, the amounts below from 0. A category that fits no
            // grade throws here instead of adding a fault.
            var grade = Enumerable.Range(0, EventsGrade.Best).First(index => Analytics.GetEventChestCategory(index + 1) == category);
            Require(_dayOfLastRun is not null, $"{category} paid without a run.");
            PayOnce(category, _dayOfLastRun ?? 0);
            // One amount for each grade: from "10_20_30", index 1 takes 20.
            var amounts = GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_gold_coins.Split('_');
            OpenChest(amount, int.Parse(amounts[grade], CultureInfo.InvariantCulture));
        }
    }

    private void OpenChest(int amount, int plainAmount)
    {
        // An ad multiplies a chest by a whole number. For a chest of 20, 20 is free, 60 uses up an
        // ad, and 50 or 120 is a fault.
        Require(amount % plainAmount == 0 && amount / plainAmount is >= 1 and <= 5, $"A chest of {plainAmount} coins paid {amount}.");
        if (amount > plainAmount)
            Add(_unsettled, Claim.WatchedAd, -1);
    }

    private int GainProps(SentEvent sent)
    {
        var source = sent["item_name"]!;
        // The fixed day makes this a payment for once and all, separately for hints and
        // hourglasses, as the event's name is in the key.
        if (source == "subscribe_mon")
            PayOnce($"The month plan's {sent.Name}", day: 0);
        else
            Add(_unsettled, source == "rads" ? Claim.WatchedAd : source.EndsWith("_store") ? Claim.PackBought : Claim.CoinsSpent, -1);

        return Number(sent, "num");
    }

    private void PayOnce(string category, int day) => Require(_paid.Add((category, day)), $"{category} was paid twice.");

    private void AuditWallet()
    {
        Compare("coins", Player.Coin, _coins);
        Compare("hints", Player.MagnifierCount, _hints);
        Compare("hourglasses", Player.TimerCount, _hourglasses);
        Require(_coins >= 0 && _hints >= 0 && _hourglasses >= 0 && EnergySystem.Instance.EnergyCount >= 0, "A balance is negative.");
        // Two ads with one reward leave +1, too seldom. A reward without an ad leaves -1, too
        // often.
        foreach (var (claim, open) in _unsettled.Where(entry => entry.Value != 0))
            _faults.Add($"{claim} was settled {(open > 0 ? "too seldom" : "too often")}.");
    }

    /// <summary>Counts how often the day has changed, forwards or back.</summary>
    private sealed class DayCounter(int startHour)
    {
        /// <summary>
        /// Starts at the earliest date, so the first call of Follow counts as a change and the
        /// first day is number 1.
        /// </summary>
        private DateTime _day;

        /// <summary>
        /// A running number and not a date: a clock set back to an earlier day gets a new number,
        /// and that day may pay again.
        /// </summary>
        public int Count { get; private set; }

        public void Follow(DateTimeOffset now)
        {
            // With a start hour of 5, half past four on the 8th still belongs to the 7th.
            var day = now.DateTime.AddHours(-startHour).Date;
            (_day, Count) = (day, day == _day ? Count : Count + 1);
        }
    }
}
