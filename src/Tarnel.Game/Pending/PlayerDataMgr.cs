public class PlayerDataMgr
{
    public static PlayerDataMgr Instance => new();

    public string UUID { get; set; } = "";
}
