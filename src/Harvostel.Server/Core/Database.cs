using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>
/// The SQLite file. Its schema is the numbered .sql files that lie beside the features; each is applied once, in order of name.
/// A released one is never edited.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly PreparingConnection connection;

    // SQLite has one writer at a time anyway; queueing here is fairer and cheaper than retrying on a busy file.
    private readonly SemaphoreSlim turn = new(1);

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(string path)
    {
        connection = new PreparingConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        Migrate();
    }

    public async Task<T> Transact<T>(Func<SqliteTransaction, T> work)
    {
        await turn.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction();
            var result = work(transaction);
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        turn.Dispose();
    }

    private void Migrate()
    {
        using var transaction = connection.BeginTransaction();
        connection.Execute("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY) STRICT", transaction: transaction);
        var applied = connection.Query<string>("SELECT name FROM migrations", transaction: transaction);
        foreach (string name in Resources.Named(".sql").Except(applied))
        {
            connection.Execute(Resources.Read(name), transaction: transaction);
            connection.Execute("INSERT INTO migrations VALUES (@name)", new { name }, transaction);
        }
        transaction.Commit();
    }
}
