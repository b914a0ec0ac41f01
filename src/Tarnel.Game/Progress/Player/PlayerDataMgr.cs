/*
 * Applies purchases, rewards, spending and finished levels to the one PlayerData held in memory.
 * Coin and prop changes pass through property setters that clamp at zero, save, report the new
 * value to analytics and start the backup upload. CompleteLevel instead changes several counts in
 * memory, then saves and uploads once at the end. InitData has to run before any change, since
 * until then a default record is held and saving it would overwrite the file.
 */
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.NewMap;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Progress.Player;

/// <summary>
/// Owns the player's record. Every change is saved at once; those of coins, props and passed maps are also backed up.
/// This file holds the changes; the others load and restore the record.
/// </summary>
public sealed partial class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    private const string Currency = "coin";

    public static string JsonPath => GameDataPaths.Current.PlayerData;

    /// <summary>
    /// Loading can replace this instance, so a reference taken before InitData may no longer be the
    /// record that gets saved.
    /// </summary>
    public PlayerData playerData { get; private set; } = new();

    public int Coin
    {
        get => playerData.Coin;
        // Listeners are told after the balance is set but before it is saved, and also when the
        // value is unchanged.
        private set
        {
            playerData.Coin = Math.Max(0, value);
            EventMgr.Instance.Raise(new CoinChangeEvent());
            SaveAndBackUp(Analytics.PropertyCoin, playerData.Coin);
        }
    }

    /// <summary>Hints.</summary>
    public int MagnifierCount
    {
        get => playerData.MagnifierCount;
        set
        {
            // Must come before the assignment, as the gain is measured against the old count:
            // setting 5 over 3 plays the sound, setting 2 over 3 does not.
            SoundIfGained(value - MagnifierCount);
            playerData.MagnifierCount = Math.Max(0, value);
            SaveAndBackUp(Analytics.PropertyHint, MagnifierCount);
        }
    }

    /// <summary>Hourglasses.</summary>
    public int TimerCount
    {
        get => playerData.TimerCount;
        set
        {
            SoundIfGained(value - TimerCount);
            playerData.TimerCount = Math.Max(0, value);
            SaveAndBackUp(Analytics.PropertyHourglasses, TimerCount);
        }
    }

    public bool IsNoAD
    {
        get => playerData.IsNoAd;
        set
        {
            // Saved locally only; unlike the coin and prop setters, this one starts no upload.
            playerData.IsNoAd = value;
            SaveOrCreatPlayerData();
            Analytics.SetUserProperty(Analytics.PropertyAD, value);
        }
    }

    /// <summary>Whoever sets this saves.</summary>
    public bool HasTryFreeTrial
    {
        get => playerData.HasTryFreeTrial;
        set => playerData.HasTryFreeTrial = value;
    }

    /// <summary>Whoever sets this saves.</summary>
    public string? Subscription
    {
        get => playerData.Subscription;
        set => playerData.Subscription = value;
    }

    public string? UUID
    {
        get => playerData.UUID;
        set
        {
            playerData.UUID = value;
            SaveOrCreatPlayerData();
        }
    }

    /// <summary>
    /// Save writes the whole file each time, so one call serves both to create it and to update it.
    /// </summary>
    public void SaveOrCreatPlayerData() => playerData.Save();

    /// <summary>Counts a finished level and reaches the next map. The pass itself is counted later, by the success view.</summary>
    public void CompleteLevel(ELevelType levelType, string mapID)
    {
        // A failure while counting is reported and goes no further, so the save and upload below
        // still run.
        try
        {
            // Looked up before anything is counted, so that an exception here leaves the counts as
            // they were.
            var position = GameGlobalData.Instance.GetViewIndex(levelType, mapID);
            AddPlayerLevelCount(save: false);
            if (levelType == ELevelType.Find_It)
                CompleteFindItMap(mapID, position);
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(new PlayerCompleteLevelException(), exception.ToString());
        }

        SaveOrCreatPlayerData();
        FireStorePlayerData.UploadAllPlayerData();
    }

    public void AddPlayerLevelCount(bool save = true)
    {
        Analytics.SetUserProperty(Analytics.PropertyPlay, ++playerData.PlayedLevelCount);
        if (save)
            SaveOrCreatPlayerData();
    }

    /// <summary>
    /// Counts map entries, so a map that has been unlocked but not yet passed is included.
    /// </summary>
    public int GetFindItPlayLevelCount() => playerData.GetUnlockedMapCount();

    public void AddCoin(string category, int count, bool isIapCoin = false)
    {
        // Sum stops at the int limit: 2,147,483,600 plus 100 gives 2,147,483,647. A wrapped sum
        // would be negative, and the setter would turn it into 0. The setter has saved and
        // uploaded before the tallies below change.
        Coin = Sum(Coin, count);
        var tallies = GameGlobalData.Instance;
        if (isIapCoin)
            tallies.IAPCoin = Sum(tallies.IAPCoin, count);
        else
            tallies.NonIAPCoin = Sum(tallies.NonIAPCoin, count);

        Analytics.EarnVirtualCurrency(Currency, count, category, Coin);
    }

    public void CostCoin(string category, int count)
    {
        // The setter stops at zero, so a cost of 50 with 30 coins leaves 0, while analytics is
        // given the full 50.
        Coin -= count;
        Analytics.SpendVirtualCurrency(Currency, count, category, Coin);
    }

    /// <summary>
    /// Saves and uploads like any coin change, but leaves the tallies and the earn and spend events
    /// alone.
    /// </summary>
    public void CheatSetCoin(int value) => Coin = value;

    /// <summary>The count of a prop; -1 for anything else, coins too.</summary>
    public int GetItemCount(PropsType id) => id switch
    {
        PropsType.Magnifier => MagnifierCount,
        PropsType.Hourglasses => TimerCount,
        _ => -1,
    };

    /// <summary>
    /// Takes the new total, not a gain. Ids other than the two props are ignored.
    /// </summary>
    public void SetItemCount(PropsType id, int count)
    {
        if (id == PropsType.Magnifier)
            MagnifierCount = count;
        else if (id == PropsType.Hourglasses)
            TimerCount = count;
    }

    /// <inheritdoc cref="GetBonus(BonusItem, string, bool)"/>
    public void GetBonus(IEnumerable<BonusItem> bonuses, string category, bool sendEvent = true)
    {
        foreach (var bonus in bonuses)
            GetBonus(bonus, category, sendEvent);
    }

    /// <summary>Adds a reward of props. Coins are skipped: they are paid through <see cref="AddCoin"/>.</summary>
    public void GetBonus(BonusItem bonus, string category, bool sendEvent = true)
    {
        // The setters keep prop counts at zero or above, so -1 can stand for an id that is not a
        // prop.
        var count = GetItemCount(bonus.id);
        if (count == -1)
            return;

        SetItemCount(bonus.id, Sum(count, bonus.num));
        if (sendEvent)
            EventMgr.Instance.Raise(new EventPropNumChange(bonus.id));
    }

    public void SetPlayerIsPayer(bool isPayer)
    {
        playerData.IsPayer = isPayer;
        Analytics.SetUserProperty(Analytics.PropertyIsIAPUser, isPayer);
        SaveOrCreatPlayerData();
    }

    public void AddPlayerPayMoney(double amount)
    {
        playerData.PayMoney += amount;
        SaveOrCreatPlayerData();
    }

    /// <summary>
    /// Any subscription bought marks the free trial as used. The two properties do not save by
    /// themselves, so one save covers both.
    /// </summary>
    public void OnBuySubscription(string subscriptionID)
    {
        (HasTryFreeTrial, Subscription) = (true, subscriptionID);
        SaveOrCreatPlayerData();
    }

    /// <summary>A gain must never wrap a large count round to nothing.</summary>
    private static int Sum(int count, int gain) => int.CreateSaturating((long)count + gain);

    private static void SoundIfGained(int change)
    {
        if (change > 0)
            MusicManager.Instance.PlayEffectMusic(ESoundType.audio_get_prop);
    }

    private void SaveAndBackUp(string userProperty, int value)
    {
        SaveOrCreatPlayerData();
        Analytics.SetUserProperty(userProperty, value);
        FireStorePlayerData.UploadAllPlayerData();
    }

    /// <summary>
    /// Changes memory only; the save at the end of CompleteLevel stores it.
    /// </summary>
    private void AddMainLevelCount() => Analytics.SetUserProperty(Analytics.PropertyLevel, ++playerData.MainLevel);

    private void CompleteFindItMap(string mapID, int position)
    {
        // Zero means a first completion, because the success view has not yet counted this pass.
        // Only then does the main level rise, say from 4 to 5; a replay leaves it at 5.
        var passes = playerData.GetMapPassCount(ELevelType.Find_It, mapID);
        if (passes == 0)
            AddMainLevelCount();

        CheckPlayerMainLevelCount(save: false);
        if (GameGlobalData.Instance.GetViewMapID(ELevelType.Find_It, position + 1) is { } next)
        {
            // Called for its side effect: it adds the next map's entry without saving. After the
            // last map there is no next id, and this step is skipped.
            playerData.EntryOf(next);
            if (passes == 0)
                MainMapPopupWindowsData.Current.Schedule(MapLists.Of(ELevelType.Find_It).IndexOf(next));
        }


        // The passes reported are those before this completion, while the entry count already
        // includes the next map.
        FirebaseUtil.SetCustomData("complete_main_mapID", mapID);
        FirebaseUtil.SetCustomData("complete_main_passedTimes", $"{passes}");
        FirebaseUtil.SetCustomData("complete_main_playedLevelCount", $"{playerData.GetUnlockedMapCount()}");
    }
}
