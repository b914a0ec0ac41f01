namespace VexoFramework;

/// <summary>The names used in the document store and in cloud-storage addresses.</summary>
public static class FirebaseConst
{
    /// <summary>One document for each player, named by the cloud user id.</summary>
    public const string FireStore_Collection_Users = "qv_users";

    public const string FireStore_Collection_GameConfig = "game_config";
    public const string FireStore_Collection_GameResources = "game_resources";
    public const string FireStore_Field_UpdateAt = "update_at";

    public const string Root = "https://storage.tarnel.example/o/";
    public const string DIR = "%2F";
    public const string END = "?alt=media";
}
