[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public partial class LevelManager : MonoSingleton<LevelManager>
{
    public GameType currentGameType;
    /// <summary>
    /// Empty, not null, until a map id is assigned.
    /// </summary>
    public string currentMapID = "";

    public void ADPause() { }
}
