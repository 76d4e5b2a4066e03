/*
 * Checks the order of commit, flush and answer in Database by handing it a flush of the test's
 * own. The first test holds that flush back with semaphores and looks at what goes on meanwhile;
 * the second makes it throw once.
 */
using Dapper;
using Harvostel.Driver;

namespace Harvostel.Server.Tests.Core;

/// <summary>The writer does not wait for the disk, and nobody hears of a commit before the disk holds it.</summary>
public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// Bounds the waits, so that a deadlock fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task The_writer_goes_on_while_the_log_is_flushed_and_a_call_is_answered_only_once_its_commit_is_flushed()
    {
        using var flushing = new SemaphoreSlim(0);
        using var disk = new SemaphoreSlim(0);
        using var database = Open(() =>
        {
            // Reports that a flush has begun and then blocks until the test releases one permit,
            // which stands for the disk finishing.
            flushing.Release();
            Assert.True(disk.Wait(Patience));
        });
        using var secondRan = new ManualResetEventSlim();

        var first = database.Transact(transaction => Insert(transaction, 1));
        // Waiting here makes sure that the first flush is under way before the second call starts,
        // so the second commit cannot share it.
        Assert.True(await flushing.WaitAsync(Patience));
        var second = database.Transact(transaction =>
        {
            secondRan.Set();
            return Insert(transaction, 2);
        });

        // The second call's work runs and commits while the first's commit is still on its way to the disk.
        Assert.True(secondRan.Wait(Patience));
        var (_, seen) = await database.TryRead(transaction =>
            transaction.Connection!.ExecuteScalar<long>("SELECT count(*) FROM rows", transaction: transaction));
        Assert.Equal(2, seen);
        Assert.False(first.IsCompleted || second.IsCompleted);

        // One permit lets only the first flush end. The second call has to wait for a flush of its
        // own and stays unanswered.
        disk.Release();
        Assert.Equal(1, await first.WaitAsync(Patience));
        Assert.False(second.IsCompleted);
        // The second flush needs one permit; the spare one keeps a further flush from blocking.
        disk.Release(2);
        Assert.Equal(1, await second.WaitAsync(Patience));
    }

    [Fact]
    public async Task A_flush_that_fails_fails_the_calls_of_its_commits_and_the_next_flush_answers_the_next_calls()
    {
        int flushes = 0;
        using var database = Open(() =>
        {
            // Only the first flush throws. Its call must fail with that very exception, and the
            // database must still serve the next one.
            if (Interlocked.Increment(ref flushes) == 1)
                throw new IOException("the disk is gone");
        });

        await Assert.ThrowsAsync<IOException>(() => database.Transact(transaction => Insert(transaction, 1)).WaitAsync(Patience));
        Assert.Equal(1, await database.Transact(transaction => Insert(transaction, 2)).WaitAsync(Patience));
    }

    private static int Insert(Microsoft.Data.Sqlite.SqliteTransaction transaction, int value) =>
        transaction.Connection!.Execute("INSERT INTO rows VALUES (@value)", new { value }, transaction);

    private Database Open(Action flush)
    {
        string path = Path.Combine(folder.Path, "test.db");
        // Creates the table over a connection of its own, closed before Database opens the file.
        // Pooling is off so that disposing really closes it. A second Open in one test would fail,
        // since the table would already exist.
        using (var setup = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=false"))
        {
            setup.Open();
            setup.Execute("CREATE TABLE rows (value INTEGER)");
        }
        return new Database(path, flush: flush);
    }
}
