/// <summary>The remote settings of coin levels. A value that a fetch leaves out keeps its default.</summary>
[RemoteConfig]
public sealed class CoinRemoteConfig : RemoteConfig<CoinRemoteConfig>
{
    /// <summary>The find-it passes of a map that one play costs.</summary>
    public int findit_pass_count = 1;

    /// <summary>The match passes of a map that one play costs.</summary>
    public int match_pass_count = 1;

    public int once_coin_show_count = 170;
    public int many_coin_show_count = 10;
    public int one_coin_value = 1;
    public int many_coin_value = 3;

    /// <summary>The length of a level in seconds.</summary>
    public int coin_level_time = 120;

    public override string remoteKey => "coin_config";

    public override void OnInitDefaultValue()
    {
    }
}
