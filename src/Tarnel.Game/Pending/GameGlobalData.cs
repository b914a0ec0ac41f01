/// <summary>
/// Holds two coin tallies in memory, both zero at the start.
/// </summary>
public class GameGlobalData : Singleton<GameGlobalData>
{
    public int NonIAPCoin { get; set; }

    public int IAPCoin { get; set; }
}
