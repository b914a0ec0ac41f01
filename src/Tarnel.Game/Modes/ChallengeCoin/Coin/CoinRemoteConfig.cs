using System.Runtime.Serialization;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin;

/// <summary>The remote settings of coin levels. A value that a fetch leaves out keeps its default.</summary>
[RemoteConfig]
public sealed class CoinRemoteConfig : RemoteConfig<CoinRemoteConfig>
{
    private const int UsualSeconds = 120;
    private const int MostCoinValue = 100_000;

    /// <summary>The find-it passes of a map that one play costs.</summary>
    public int findit_pass_count = 1;

    /// <summary>The match passes of a map that one play costs.</summary>
    public int match_pass_count = 1;

    public int once_coin_show_count = 170;
    public int many_coin_show_count = 10;
    public int one_coin_value = 1;
    public int many_coin_value = 3;

    /// <summary>The length of a level in seconds.</summary>
    public int coin_level_time = UsualSeconds;

    public override string remoteKey => "coin_config";

    public override void OnInitDefaultValue()
    {
    }

    /// <summary>No coin takes from the balance or overflows the level's sum, and no level is over before it begins.</summary>
    [OnDeserialized]
    private void MendWhatWasRead(StreamingContext context)
    {
        (one_coin_value, many_coin_value) = (Math.Clamp(one_coin_value, 0, MostCoinValue), Math.Clamp(many_coin_value, 0, MostCoinValue));
        if (coin_level_time <= 0)
            coin_level_time = UsualSeconds;
    }
}
