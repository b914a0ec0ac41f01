using Microsoft.Data.Sqlite;

namespace Tarnel.Server;

/// <summary>The SQLite file, used by one request at a time. Values reach SQL only as the parameters ?1, ?2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS users (
            number INTEGER PRIMARY KEY, uid TEXT NOT NULL UNIQUE, secret_hash TEXT NOT NULL UNIQUE,
            created_at INTEGER NOT NULL, device TEXT);
        CREATE TABLE IF NOT EXISTS retired_secrets (secret_hash TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS tokens (
            hash TEXT PRIMARY KEY, kind TEXT NOT NULL, uid TEXT NOT NULL, expires_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_by_expiry ON tokens (expires_at);
        CREATE TABLE IF NOT EXISTS documents (
            owner TEXT NOT NULL, collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL,
            PRIMARY KEY (owner, collection, id));
        COMMIT;
        """;

    private const int Corrupt = 11, NotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        connection = ConnectionTo(path);
        connection.Open();
        Execute(Schema);
    }

    /// <summary>The database's file and the two that SQLite keeps beside it while it is open.</summary>
    public static string[] FilesOf(string path) => [path, path + "-wal", path + "-shm"];

    /// <summary>
    /// Refuses a link in place of any of the paths. The database is opened, written and set aside by its path, so a link
    /// would take all of that to whatever it leads to.
    /// </summary>
    /// <exception cref="IOException">One of them is a link, which the message names in one line.</exception>
    public static void RefuseLinks(params IEnumerable<string> paths)
    {
        if (paths.FirstOrDefault(path => new FileInfo(Path.TrimEndingDirectorySeparator(path)).LinkTarget is not null) is { } link)
            throw new IOException($"{link} is a link, which the server does not follow.");
    }

    /// <summary>Moves a damaged file out of the way of a new one, and says where to. Null when it is sound or absent.</summary>
    public static string? SetAsideIfDamaged(string path)
    {
        if (!IsDamaged(path))
            return null;

        string aside = path + ".damaged";
        foreach (string ending in ((string[])["-wal", "-shm", ""]).Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending, overwrite: true);

        return aside;
    }

    /// <summary>
    /// True when the file is there and is not a sound database. An empty file counts as damaged: the server never leaves
    /// one, and SQLite would take it for a new database and start anew over it. The check changes nothing in it.
    /// </summary>
    public static bool IsDamaged(string path) => File.Exists(path) && (new FileInfo(path).Length == 0 || !IsSound(path));

    /// <summary>Keeps other requests out until disposed, for a read and the write that depends on it.</summary>
    public Lock.Scope Exclusively() => gate.EnterScope();

    /// <summary>
    /// Runs a request's checks and the changes that they guard as one step, so that no other request's change falls
    /// between them: a token checked here is still good when the step writes what the token allows.
    /// </summary>
    public T Exclusively<T>(Func<T> step)
    {
        using var exclusive = Exclusively();
        return step();
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object[] values)
    {
        using var exclusive = Exclusively();
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object[] values)
    {
        using var exclusive = Exclusively();
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose()
    {
        using var exclusive = Exclusively();
        connection.Dispose();
    }

    private static SqliteConnection ConnectionTo(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>The failure says that the file is damaged, not that it is busy or out of reach.</summary>
    public static bool IsDamage(SqliteException failure) => failure.SqliteErrorCode is Corrupt or NotADatabase;

    private static bool IsSound(string path)
    {
        try
        {
            using var connection = ConnectionTo(path);
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException failure) when (IsDamage(failure))
        {
            return false;
        }
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
