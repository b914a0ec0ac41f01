using System.Text.Json.Nodes;

namespace Tarnel.Server.Accounts;

internal sealed record User(string Uid, long Number, long CreatedAt, bool IsNew);

/// <summary>The users, one for each device secret, with what their device last said about itself.</summary>
internal sealed class UserStore(Database database, TimeProvider clock)
{
    /// <summary>Refuses a secret that its user has moved away from, in the same step as it finds or makes the user.</summary>
    public User FindOrCreate(string secret)
    {
        string hash = Secrets.Hash(secret);
        using var exclusive = database.Exclusively();
        if (IsRetired(hash))
            throw Refusal.Forbidden("This device id was replaced, and signs in no more.");

        bool isNew = database.Execute(
            "INSERT INTO users (uid, secret_hash, created_at) VALUES (?1, ?2, ?3) ON CONFLICT (secret_hash) DO NOTHING",
            Secrets.NewId(), hash, clock.GetUtcNow().ToUnixTimeSeconds()) == 1;
        return database.Query(row => new User(row.GetString(0), row.GetInt64(1), row.GetInt64(2), isNew),
            "SELECT uid, number, created_at FROM users WHERE secret_hash = ?1", hash).Single();
    }

    /// <summary>
    /// Gives the user a new secret in place of <paramref name="current"/>, which is refused from then on; a caller that
    /// does not know the current one is refused. Asking again for the secret that the user already has changes nothing.
    /// </summary>
    public void MoveSecret(string uid, string current, string newSecret)
    {
        string hash = Secrets.Hash(newSecret);
        using var exclusive = database.Exclusively();
        string old = database.Query(row => row.GetString(0), "SELECT secret_hash FROM users WHERE uid = ?1", uid).Single();
        if (Secrets.Hash(current) != old)
            throw Refusal.Forbidden("That is not the user's device id.");
        if (old == hash)
            return;
        if (IsRetired(hash) || database.Query(row => row.GetInt64(0), "SELECT number FROM users WHERE secret_hash = ?1", hash).Count > 0)
            throw Refusal.Forbidden("That device id is taken.");

        database.Execute("INSERT OR IGNORE INTO retired_secrets (secret_hash) VALUES (?1)", old);
        database.Execute("UPDATE users SET secret_hash = ?1 WHERE uid = ?2", hash, uid);
    }

    private bool IsRetired(string hash) =>
        database.Query(row => row.GetString(0), "SELECT secret_hash FROM retired_secrets WHERE secret_hash = ?1", hash).Count > 0;

    public void SaveDevice(string uid, JsonObject device) =>
        database.Execute("UPDATE users SET device = ?1 WHERE uid = ?2", device.ToJsonString(), uid);
}
