using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>
/// The SQLite file. Its schema is the numbered .sql files that lie beside the features; each is applied once, in order of name.
/// A released one is never edited.
/// </summary>
/// <remarks>
/// SQLite has one writer at a time, and a commit costs a wait for the disk. So one thread writes, and it commits together
/// the calls that queued while it was busy: each runs alone, inside a savepoint that its failure rolls back, and none is
/// answered before the commit that holds it stands. The wait for the disk is not the writer's: it writes each commit to the
/// log and goes on with the next calls, while a thread of its own flushes the log and then answers the calls of every commit
/// that the flush holds. Work that only reads runs beside it, on connections of its own: in write-ahead logging each sees
/// every commit that stood when it began, and so every reply already given. What the server keeps in memory of its tables
/// follows the writer's savepoints and commits (<see cref="IWriterState"/>).
/// </remarks>
internal sealed class Database : IDisposable
{
    private const int MostInCommit = 64;
    private const int ReadOnlyError = 8;

    private readonly PreparingConnection connection;
    private readonly string readerOptions;
    private readonly ConcurrentBag<PreparingConnection> idleReaders = [];
    private readonly SemaphoreSlim readerTurns = new(Math.Clamp(Environment.ProcessorCount, 2, 16));
    private readonly Handoff waiting = new();
    private readonly Thread writer;
    private readonly IWriterState? state;

    // Calls whose commit is in the log but not yet on the disk, and what puts it there. Without write-ahead logging each
    // commit waits for the disk itself.
    private readonly Handoff unflushed = new();
    private readonly FileStream? log;
    private readonly Action flushLog;
    private readonly Thread? flusher;

    public IWriterState? State => state;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    /// <param name="flush">Puts what the log holds on the disk; by default the log's file is flushed.</param>
    public Database(string path, IWriterState? state = null, Action? flush = null)
    {
        this.state = state;
        // SQLite gives the log and the shared memory of a new database the mode of its file.
        if (!File.Exists(path))
            OwnerOnly.Write(path, "");
        connection = new PreparingConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        readerOptions = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
        connection.Open();
        // In write-ahead logging a commit at this level writes the log but does not wait for the disk; the flusher does.
        bool logged = connection.ExecuteScalar<string>("PRAGMA journal_mode = WAL") == "wal";
        connection.Execute(logged ? "PRAGMA synchronous = NORMAL;" : "PRAGMA synchronous = FULL;");
        // A savepoint keeps the pages that it may have to restore; on disk, that would cost a temporary file for each commit.
        connection.Execute("PRAGMA temp_store = MEMORY;");
        // Checkpoints run inside a commit. Fewer and larger ones copy a page that many commits changed only once.
        connection.Execute("PRAGMA wal_autocheckpoint = 4000;");
        Migrate();
        state?.Attach(connection);
        connection.WriterState = state;
        if (logged)
        {
            // SQLite keeps the log's file while it is open, and writes every commit to it before the commit returns.
            var options = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                Share = FileShare.ReadWrite | FileShare.Delete,
                BufferSize = 0,
            };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            log = new FileStream(path + "-wal", options);
            flusher = new Thread(Flush) { Name = "Database log flusher", IsBackground = true };
        }
        flushLog = flush ?? (() => log?.Flush(flushToDisk: true));
        writer = new Thread(Write) { Name = "Database writer", IsBackground = true };
        writer.Start();
        flusher?.Start();
    }

    /// <summary>Runs the work in a transaction of its own, as far as the work can tell, and completes once that is on the disk.</summary>
    public Task<T> Transact<T>(Func<SqliteTransaction, T> work)
    {
        var job = new Job<T>(work);
        waiting.Add([job]);
        return job.Completion;
    }

    /// <summary>
    /// Runs work that should only read in a read transaction beside the writer. Work that tries to write is undone and
    /// given back unfinished, for <see cref="Transact"/> to run again.
    /// </summary>
    public async Task<(bool Done, T Result)> TryRead<T>(Func<SqliteTransaction, T> work)
    {
        await readerTurns.WaitAsync();
        var reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            return (true, work(transaction));
        }
        catch (Exception exception) when (exception is SqliteException { SqliteErrorCode: ReadOnlyError } or NeedsWriter)
        {
            return (false, default!);
        }
        finally
        {
            idleReaders.Add(reader);
            readerTurns.Release();
        }
    }

    /// <summary>Waits for the work that has been queued.</summary>
    public void Dispose()
    {
        waiting.Close();
        writer.Join();
        unflushed.Close();
        flusher?.Join();
        log?.Dispose();
        connection.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        readerTurns.Dispose();
    }

    private PreparingConnection OpenReader()
    {
        var reader = new PreparingConnection(readerOptions);
        reader.Open();
        return reader;
    }

    private void Write()
    {
        var batch = new List<Job>(MostInCommit);
        while (waiting.Take(batch, MostInCommit))
        {
            var lost = Commit(batch);
            if (lost is null && flusher is not null)
            {
                unflushed.Add(batch);
            }
            else
            {
                foreach (var job in batch)
                    job.Finish(lost);
            }
            batch.Clear();
        }
    }

    /// <summary>One flush holds every commit written before it began, however many they are.</summary>
    private void Flush()
    {
        var flushing = new List<Job>(MostInCommit);
        while (unflushed.Take(flushing, int.MaxValue))
        {
            Exception? lost = null;
            try
            {
                flushLog();
            }
            catch (IOException exception)
            {
                // The commits stand in SQLite's eyes, but may not outlast the machine: their callers are not told that they do.
                lost = exception;
            }
            foreach (var job in flushing)
                job.Finish(lost);
            flushing.Clear();
        }
    }

    /// <summary>Null when the transaction stands; otherwise what undid it, and with it every job in it.</summary>
    private Exception? Commit(List<Job> batch)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var job in batch)
            {
                connection.Run("SAVEPOINT job", null, transaction);
                int mark = state?.Mark() ?? 0;
                if (job.Run(transaction) is { } failure)
                {
                    RollBack(transaction, failure);
                    state?.Undo(mark);
                }
                connection.Run("RELEASE job", null, transaction);
            }
            transaction.Commit();
        }
        catch (Exception exception)
        {
            state?.Abandoned();
            return exception;
        }

        // The commit stands whatever happens here.
        state?.Committed();
        return null;
    }

    private void RollBack(SqliteTransaction transaction, Exception failure)
    {
        try
        {
            connection.Run("ROLLBACK TO job", null, transaction);
        }
        catch (SqliteException)
        {
            // SQLite has given up the whole transaction: the job's own failure says why.
            ExceptionDispatchInfo.Throw(failure);
        }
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

    /// <summary>Jobs that one thread hands to another, which takes them as they come, up to a number at a time, until it is
    /// closed and none are left.</summary>
    private sealed class Handoff
    {
        private readonly Queue<Job> jobs = new();
        private bool closed;

        public void Add(IEnumerable<Job> added)
        {
            lock (jobs)
            {
                ObjectDisposedException.ThrowIf(closed, typeof(Database));
                foreach (var job in added)
                    jobs.Enqueue(job);
                Monitor.Pulse(jobs);
            }
        }

        /// <summary>Waits for a job and takes those that wait; false once it is closed and empty.</summary>
        public bool Take(List<Job> into, int most)
        {
            lock (jobs)
            {
                while (jobs.Count == 0 && !closed)
                    Monitor.Wait(jobs);
                while (jobs.Count > 0 && into.Count < most)
                    into.Add(jobs.Dequeue());
                return into.Count > 0;
            }
        }

        public void Close()
        {
            lock (jobs)
            {
                closed = true;
                Monitor.Pulse(jobs);
            }
        }
    }

    private abstract class Job
    {
        /// <summary>Returns what the work threw, if it threw.</summary>
        public abstract Exception? Run(SqliteTransaction transaction);

        /// <summary>Answers the caller once the commit is over; a lost commit fails every job in it.</summary>
        public abstract void Finish(Exception? lost);
    }

    private sealed class Job<T>(Func<SqliteTransaction, T> work) : Job
    {
        private readonly TaskCompletionSource<T> completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? result;
        private Exception? failure;

        public Task<T> Completion => completion.Task;

        public override Exception? Run(SqliteTransaction transaction)
        {
            try
            {
                result = work(transaction);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            return failure;
        }

        public override void Finish(Exception? lost)
        {
            if ((lost ?? failure) is { } exception)
                completion.SetException(exception);
            else
                completion.SetResult(result!);
        }
    }
}
