/*
 * Merges a backup document into the current record. RestorePlayerProgress takes the totals first,
 * then the challenge progress, then the passes by map, building the map entries from the older
 * array layout when the document has no map_info. RefreshData comes last because it relies on the
 * raised main level to fill in missing passes, and its save writes the totals and maps together.
 */
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Progress.Backup;

namespace Tarnel.Game.Progress.Player;

public sealed partial class PlayerDataMgr
{
    /// <summary>
    /// Takes over the backup's values, but never lowers a count of passes, nor takes back what was bought or claimed once:
    /// the backup may be older than they are.
    /// </summary>
    public void RestorePlayerProgress(FireStorePlayerData document)
    {
        RestoreTotals(document);
        RestoreChallenges(document);
        foreach (var (mapID, backup) in document.map_info ?? MapsOfOlderLayout(document))
        {
            var entry = playerData.EntryOf(mapID);
            (entry.mainPass, entry.matchPass, entry.coinLevelUsedCount) = FireStorePlayerMapInfo.Of(entry).MergedWith(backup);
        }

        playerData.RefreshData();
    }

    /// <summary>
    /// Challenge progress is kept apart from the player's record and so has its own save. Each kind
    /// keeps the higher count: 4 here and 2 in the backup stays 4, and a kind with no count here
    /// starts from 0.
    /// </summary>
    private static void RestoreChallenges(FireStorePlayerData document)
    {
        var progress = NativeDataManager.GetNativeData<ChallengeGameProgress>();
        Raise(ChallengeType.Balloon, document.c_balloon);
        Raise(ChallengeType.Diamond, document.c_diamond);
        Raise(ChallengeType.Puppies, document.c_puppies);
        Raise(ChallengeType.Thief, document.c_thief);
        progress.Save(isPromptly: true);

        void Raise(ChallengeType kind, int passed) =>
            progress.challengeTypeProgress[kind] = Math.Max(passed, progress.challengeTypeProgress.GetValueOrDefault(kind));
    }

    /// <summary>An older backup counts passes by the map's position. Where it has no count, the main level implies one.</summary>
    private static Dictionary<string, FireStorePlayerMapInfo?> MapsOfOlderLayout(FireStorePlayerData document)
    {
        Dictionary<string, FireStorePlayerMapInfo?> maps = [];
        foreach (var (i, mapID) in MapLists.Of(ELevelType.Find_It).Index().TakeWhile(map => map.Index <= document.main_level))
        {
            // With a main level of 3 and passes [2, 1], positions 0 to 3 get 2, 1, 1 and 0. The
            // last is the next map, which thereby gets an entry without a pass. A null array
            // counts as having no elements.
            var mainPass = i < document.main_pass_arr?.Length ? document.main_pass_arr[i] : i < document.main_level ? 1 : 0;
            maps[mapID] = new FireStorePlayerMapInfo(mainPass, ListUtil.GetElement(document.match_pass_arr, i), 0);
        }

        return maps;
    }

    /// <summary>
    /// Writes to the record directly, because the manager's coin and prop setters would save and
    /// upload a half-restored state. IsNoAd, HasGetMonthSubReward and MainLevel are merged with the
    /// present values; the others are replaced.
    /// </summary>
    private void RestoreTotals(FireStorePlayerData document)
    {
        playerData.UUID = document.uuid;
        playerData.IsNoAd |= document.is_no_ad;
        playerData.IsPayer = document.is_payer;
        playerData.HasTryFreeTrial = document.has_try_free_trial;
        playerData.Subscription = document.subscription;
        playerData.PayMoney = document.pay_money;
        playerData.HasGetMonthSubReward |= document.has_get_month_sub_reward;
        playerData.PlayedLevelCount = document.played_level_count;
        playerData.MainLevel = Math.Max(playerData.MainLevel, document.main_level);
        playerData.Coin = Math.Max(0, document.coin);
        playerData.MagnifierCount = Math.Max(0, document.magnifier);
        playerData.TimerCount = Math.Max(0, document.hourglass);
    }
}
