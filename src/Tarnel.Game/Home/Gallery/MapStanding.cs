using Tarnel.Formats.Progress;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Home.Gallery;

/// <summary>How far the player has come on a map, as its card and its mode sheet show it.</summary>
public readonly struct MapStanding(string mapID)
{
    public int FindItPasses => Player.GetMapPassCount(ELevelType.Find_It, mapID);

    public int MatchPasses => Player.GetMapPassCount(ELevelType.Match, mapID);

    public int UnspentFindItPasses => Player.MainAvailableCount(mapID);

    public int UnspentMatchPasses => Player.MatchAvailableCount(mapID);

    public bool HasFindItShare => UnspentFindItPasses >= Price.findit_pass_count;

    public bool HasMatchShare => UnspentMatchPasses >= Price.match_pass_count;

    /// <summary>Both modes have enough unspent passes for a coin level.</summary>
    public bool HasCoinLevel => HasFindItShare && HasMatchShare;

    /// <summary>The share of the items that the present round has found.</summary>
    public float FindItProgress
    {
        get
        {
            var record = MapMainLevelData.Of(mapID);
            return Share(record.FindAllCount, record.GetAllItemCount());
        }
    }

    /// <inheritdoc cref="FindItProgress"/>
    public float MatchProgress
    {
        get
        {
            var record = MatchTreasuresData.Of(mapID);
            return Share(record.GetAllFindCount(), record.Allcount);
        }
    }

    private static PlayerData Player => PlayerDataMgr.Instance.playerData;

    private static CoinRemoteConfig Price => GameConfig.GetConfig<CoinRemoteConfig>();

    private static float Share(int found, int all) => all == 0 ? 0 : (float)found / all;
}
