using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>
/// What a feature keeps in memory of the tables, learning of their changes on the writer's connection. It holds what the
/// last commit stands for, and apart from it what the transaction in progress has changed since: a savepoint that is rolled
/// back, a statement that fails and a commit that is lost drop their part of it.
/// </summary>
internal interface IWriterState
{
    /// <summary>Called once, on the writer's connection, before any work: the place for its functions and temporary triggers.</summary>
    void Attach(SqliteConnection writer);

    /// <summary>Where the changes of the transaction stand, for <see cref="Undo"/>.</summary>
    int Mark();

    void Undo(int mark);

    /// <summary>The transaction stands: what it changed now holds for every reader. It must not throw.</summary>
    void Committed();

    void Abandoned();
}

/// <summary>Thrown by a read that needs what only the writer can give; the read runs again there.</summary>
internal sealed class NeedsWriter : Exception;
