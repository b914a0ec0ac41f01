using System.Text.Json.Nodes;

namespace Tarnel.Server;

internal sealed record User(string Uid, long Number, long CreatedAt, bool IsNew);

/// <summary>The users, one for each device secret, with what their device last said about itself.</summary>
internal sealed class UserStore(Database database, TimeProvider clock)
{
    public User FindOrCreate(string secret)
    {
        string hash = Secrets.Hash(secret);
        bool isNew = database.Execute(
            "INSERT INTO users (uid, secret_hash, created_at) VALUES (?1, ?2, ?3) ON CONFLICT (secret_hash) DO NOTHING",
            Secrets.NewId(), hash, clock.GetUtcNow().ToUnixTimeSeconds()) == 1;
        return database.Query(row => new User(row.GetString(0), row.GetInt64(1), row.GetInt64(2), isNew),
            "SELECT uid, number, created_at FROM users WHERE secret_hash = ?1", hash).Single();
    }

    public void SaveDevice(string uid, JsonObject device) =>
        database.Execute("UPDATE users SET device = ?1 WHERE uid = ?2", device.ToJsonString(), uid);
}
