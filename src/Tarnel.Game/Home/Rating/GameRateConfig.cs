using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Home.Rating;

/// <summary>The remote settings of when the player is asked for a rating.</summary>
[RemoteConfig]
public sealed class GameRateConfig : RemoteConfig<GameRateConfig>
{
    /// <summary>The find of the first map at which a new player is asked.</summary>
    public int treasures_no;

    /// <summary>The main level from which a returning player may be asked.</summary>
    public int finish_games;

    /// <summary>The whole days that must have passed since the last rating.</summary>
    public int last_pop_gap_days;

    /// <summary>The finds between two chances of being asked.</summary>
    public int finish_treasures_no;

    /// <summary>The finds between a qualifying rating and the store's review; with none it starts at once.</summary>
    public int app_review_treasures_no;

    /// <summary>The five-star ratings in a row that qualify for the store's review.</summary>
    public int continue_rate5_nums;

    public override string remoteKey => "qv_game_rate";

    public override void OnInitDefaultValue()
    {
        treasures_no = 25;
        finish_games = 2;
        last_pop_gap_days = 7;
        finish_treasures_no = 25;
        app_review_treasures_no = 0;
        continue_rate5_nums = 2;
    }
}
