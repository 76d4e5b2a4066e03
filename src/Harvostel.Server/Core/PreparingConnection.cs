using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>
/// A connection that compiles each statement once. Dapper makes and disposes a command for every call, and compiling takes
/// several times as long as running.
/// </summary>
internal sealed class PreparingConnection(string connectionString) : SqliteConnection(connectionString)
{
    private readonly Dictionary<string, KeptCommand> commands = [];
    private KeptCommand? next;

    /// <summary>The connection, about to hand out the kept command for this text.</summary>
    public DbConnection For(string sql)
    {
        if (!commands.TryGetValue(sql, out next))
            commands[sql] = next = new KeptCommand(sql, this);
        next.Parameters.Clear();
        return this;
    }

    /// <summary>Runs a statement that has no parameters.</summary>
    public void Run(string sql, SqliteTransaction transaction) => For(sql).Execute(sql, transaction: transaction);

    protected override DbCommand CreateDbCommand() => Interlocked.Exchange(ref next, null) ?? base.CreateDbCommand();

    protected override void Dispose(bool disposing)
    {
        foreach (var command in commands.Values)
            command.Release();
        base.Dispose(disposing);
    }

    private sealed class KeptCommand(string sql, SqliteConnection connection) : SqliteCommand(sql, connection)
    {
        public void Release() => base.Dispose(disposing: true);

        public override SqliteParameter CreateParameter() => new NamedAsWritten();

        protected override void Dispose(bool disposing)
        {
            // Disposing would throw the compiled statement away; the connection releases it when it closes.
        }
    }

    /// <summary>
    /// Dapper names a parameter without its "@"; binding then tries each of SQLite's prefixes in turn, on every run of the
    /// statement. Given the name as the SQL writes it, binding finds it at the first try.
    /// </summary>
    private sealed class NamedAsWritten : SqliteParameter
    {
        [AllowNull]
        public override string ParameterName
        {
            get => base.ParameterName;
            set => base.ParameterName = value is null or "" or ['@' or '$' or ':', ..] ? value : "@" + value;
        }
    }
}
