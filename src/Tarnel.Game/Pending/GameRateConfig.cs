/// <summary>
/// Holds the limits for rating prompts, with their defaults, under the remote key qv_game_rate.
/// </summary>
[RemoteConfig]
public sealed class GameRateConfig : RemoteConfig<GameRateConfig>
{
    public int treasures_no;
    public int finish_games;
    public int last_pop_gap_days;
    public int finish_treasures_no;
    public int app_review_treasures_no;
    public int continue_rate5_nums;

    public override string remoteKey => "qv_game_rate";

    /// <summary>
    /// Values are matched to fields by position: the third, 7, goes to last_pop_gap_days, and the
    /// fifth, 0, to app_review_treasures_no. Reorder one tuple only together with the other.
    /// </summary>
    public override void OnInitDefaultValue() =>
        (treasures_no, finish_games, last_pop_gap_days, finish_treasures_no, app_review_treasures_no, continue_rate5_nums) =
        (25, 2, 7, 25, 0, 2);
}
