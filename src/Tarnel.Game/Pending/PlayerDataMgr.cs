/// <summary>
/// Keeps the player's counts and flags in memory. playerData is a tuple, hence a value: a copy in a
/// local variable does not follow later changes.
/// </summary>
public class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    public (int PlayedLevelCount, int MainLevel, bool IsPayer) playerData;

    public string UUID { get; set; } = "";

    public bool IsNoAD { get; set; }

    public int MagnifierCount { get; set; }

    public int TimerCount { get; set; }

    public int Coin { get; set; }
}
