namespace Tarnel.Server.Accounts;

/// <summary>What a token opens, and for how long.</summary>
internal sealed record TokenKind(string Name, TimeSpan Lifetime)
{
    /// <summary>Opens the renewals and the device upload.</summary>
    public static readonly TokenKind Access = new("access", TimeSpan.FromDays(30));

    /// <summary>Is exchanged for a session. The game uses one for an hour; the second hour allows for retries.</summary>
    public static readonly TokenKind Custom = new("custom", TimeSpan.FromHours(2));

    /// <summary>Opens the user's documents.</summary>
    public static readonly TokenKind Session = new("session", TimeSpan.FromDays(1));
}

/// <summary>Issues tokens and knows their owners.</summary>
internal sealed class TokenStore(Database database, TimeProvider clock)
{
    /// <summary>How long a renewed token still opens what it did, for the requests that were already under way.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMinutes(2);

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Issues a token in place of the user's others of its kind, so that a stolen one cannot renew itself for good.</summary>
    public string Renew(TokenKind kind, string uid)
    {
        using var exclusive = database.Exclusively();
        long graceOver = Now + (long)Grace.TotalSeconds;
        database.Execute("UPDATE tokens SET expires_at = ?3 WHERE uid = ?1 AND kind = ?2 AND expires_at > ?3",
            uid, kind.Name, graceOver);
        return Issue(kind, uid);
    }

    public string Issue(TokenKind kind, string uid)
    {
        string token = Secrets.NewToken();
        database.Execute("DELETE FROM tokens WHERE expires_at <= ?1", Now);
        database.Execute("INSERT INTO tokens (hash, kind, uid, expires_at) VALUES (?1, ?2, ?3, ?4)",
            Secrets.Hash(token), kind.Name, uid, Now + (long)kind.Lifetime.TotalSeconds);
        return token;
    }

    /// <summary>Ends every token of the user, also those still in their grace.</summary>
    public void EndAll(string uid) => database.Execute("DELETE FROM tokens WHERE uid = ?1", uid);

    /// <summary>
    /// The id of the user whose token this is; refuses the request when it is nobody's. Asked in the same step of the
    /// database as the change that the token allows, since a move of the account may end the token in between.
    /// </summary>
    public string RequireOwner(TokenKind kind, string token) =>
        database.Query(row => row.GetString(0), "SELECT uid FROM tokens WHERE hash = ?1 AND kind = ?2 AND expires_at > ?3",
            Secrets.Hash(token), kind.Name, Now).SingleOrDefault()
        ?? throw Refusal.Unauthorized("The token is wrong or has expired.");
}
