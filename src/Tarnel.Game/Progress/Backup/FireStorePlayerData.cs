/*
 * Uploads the local player record without losing progress stored from elsewhere. An upload checks
 * the network and the sign-in, raises a shared flag, fetches the backup, builds a document from
 * the local record, lifts its progress to the backup's where that is further, and writes it. Every
 * way out after the flag is raised must lower it, or later uploads are turned away. FetchUserData
 * can also be called by itself and answers through its callbacks.
 */
using Tarnel.Engine.Run;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Backend;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Cloud;

namespace Tarnel.Game.Progress.Backup;

/// <summary>The player's record as it is backed up: one document for each user, with the furthest progress of any device.</summary>
public sealed class FireStorePlayerData
{
    private const string Collection = FirebaseConst.FireStore_Collection_Users;

    public string? uuid;
    public int coin;
    public int magnifier;
    public int hourglass;
    public bool is_no_ad;
    public bool is_payer;
    public bool has_try_free_trial;
    public string? subscription;
    public double pay_money;
    public bool has_get_month_sub_reward;
    public int main_level;
    public int played_level_count;
    public int c_balloon;
    public int c_thief;
    public int c_puppies;
    public int c_diamond;

    /// <summary>Passes by the map's position, in backups from before <see cref="map_info"/>.</summary>
    public int[]? main_pass_arr;

    /// <inheritdoc cref="main_pass_arr"/>
    public int[]? match_pass_arr;

    /// <summary>
    /// Keyed by map id. A null entry is allowed and adds nothing in a merge.
    /// </summary>
    public Dictionary<string, FireStorePlayerMapInfo?>? map_info;

    private static readonly RunLocal<bool> isUploading = new();

    public static bool IsUploadingPlayerData => isUploading.Value;

    /// <summary>Starts merging the record into the backup. While one upload runs, another is dropped.</summary>
    public static void UploadAllPlayerData()
    {
        // Comes before the flag is raised, so leaving here has nothing to lower.
        if (UserInReach("无法上传用户数据") is not { } userId)
            return;

        if (IsUploadingPlayerData)
        {
            GameLog.LogError(GameDefine.LOG_TAG_UPLOAD, "正在上传用户数据, 请勿重复上传");
            return;
        }

        isUploading.Value = true;
        // Both guards are needed: the outer one catches what is thrown while the fetch starts, the
        // inner one what the write throws in a callback that may run after the outer try has
        // ended. A failed fetch lowers the flag and writes nothing, so a backup that could not be
        // read is not overwritten.
        GuardUpload(() => FetchUserData(backup => GuardUpload(() => WriteMerged(userId, backup)), _ => isUploading.Value = false));
    }

    /// <summary>Reads the backup, which is null when the user has none. A failure comes as a text for the player.</summary>
    public static void FetchUserData(Action<FireStorePlayerData?>? successCallback, Action<string>? failCallback)
    {
        // No user in reach and an error from the store both end in the same translated text; the
        // store's own error is dropped here.
        if (UserInReach("无法获取用户数据") is { } userId)
            FirebaseUtil.FireStore_GetDocumentData(Collection, userId, successCallback, _ => Fail());
        else
            Fail();

        void Fail() => failCallback?.Invoke(ILUtil.Translate("synchronization_fail"));
    }

    /// <summary>The id of the signed-in user. Without one, or without a network, the reason is logged and this is null.</summary>
    private static string? UserInReach(string consequence)
    {
        if (NetworkUtil.IsNetAvaliable && FirebaseUtil.CurrentUser is { } user)
            return user.UserId;

        // Reached when either condition failed. If there is a network, the missing sign-in is
        // taken as the cause.
        var reason = NetworkUtil.IsNetAvaliable ? "玩家未通过云端登录" : "客户端网络异常";
        GameLog.LogError(GameDefine.LOG_TAG_UPLOAD, $"{reason}，{consequence}");
        return null;
    }

    /// <summary>
    /// Runs one step of an upload; if it throws, the exception is logged and the flag lowered so
    /// that a later upload can start. After a normal return the flag stays as the step left it,
    /// since the step may only have begun work that ends in a callback.
    /// </summary>
    private static void GuardUpload(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(exception, "UploadAllPlayerData exception!!");
            isUploading.Value = false;
        }
    }

    private static void WriteMerged(string userId, FireStorePlayerData? backup)
    {
        var record = PlayerDataMgr.Instance.playerData;
        // Must come before the document is built, because Of copies the id from the record.
        if (record.UUID.IsNullOrEmpty())
            record.UUID = userId;

        var document = Of(record, NativeDataManager.GetNativeData<ChallengeGameProgress>().challengeTypeProgress);
        if (backup is not null)
            document.KeepProgressOf(backup);

        // MergeAll updates the fields it is given and leaves other fields of the stored document
        // alone; a plain set would replace the whole document.
        FirebaseUtil.FireStore_SetData(Collection, userId, document, SetOptions.MergeAll);
        // No result of the write is looked at here, so a lowered flag does not prove that the
        // backup has arrived.
        isUploading.Value = false;
    }

    /// <summary>
    /// A challenge without an entry counts as 0. The two pass arrays stay null, as the counts of
    /// each map go into map_info.
    /// </summary>
    private static FireStorePlayerData Of(PlayerData record, Dictionary<ChallengeType, int> challenges) => new()
    {
        uuid = record.UUID,
        coin = record.Coin,
        magnifier = record.MagnifierCount,
        hourglass = record.TimerCount,
        is_no_ad = record.IsNoAd,
        is_payer = record.IsPayer,
        has_try_free_trial = record.HasTryFreeTrial,
        subscription = record.Subscription,
        pay_money = record.PayMoney,
        has_get_month_sub_reward = record.HasGetMonthSubReward,
        main_level = record.MainLevel,
        played_level_count = record.PlayedLevelCount,
        c_balloon = challenges.GetValueOrDefault(ChallengeType.Balloon),
        c_thief = challenges.GetValueOrDefault(ChallengeType.Thief),
        c_puppies = challenges.GetValueOrDefault(ChallengeType.Puppies),
        c_diamond = challenges.GetValueOrDefault(ChallengeType.Diamond),
        map_info = record.PlayerMapInfos.ToDictionary(map => map.Key, FireStorePlayerMapInfo? (map) => FireStorePlayerMapInfo.Of(map.Value)),
    };

    /// <summary>Keeps the larger of each count of progress, and every map of either side.</summary>
    private void KeepProgressOf(FireStorePlayerData backup)
    {
        // With a local main_level of 12 and 9 in the backup, 12 stays; with a c_thief of 1 against
        // 4, it becomes 4. Fields not handled in this method, such as coin, keep the local value.
        main_level = Math.Max(main_level, backup.main_level);
        c_balloon = Math.Max(c_balloon, backup.c_balloon);
        c_thief = Math.Max(c_thief, backup.c_thief);
        c_puppies = Math.Max(c_puppies, backup.c_puppies);
        c_diamond = Math.Max(c_diamond, backup.c_diamond);
        // A missing dictionary on either side counts as empty. A map on both sides gets the larger
        // of each count: local (3, 1, 0) and backup (2, 4, 0) give (3, 4, 0). A map only in the
        // backup is added with its counts, and one only in the local record is not touched by the
        // loop.
        map_info ??= [];
        foreach (var (mapID, counts) in backup.map_info ?? [])
            map_info[mapID] = map_info.GetValueOrDefault(mapID)?.MergedWith(counts) ?? counts;
    }
}
