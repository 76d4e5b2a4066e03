using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>One request inside its transaction: all that an operation may read and change.</summary>
public sealed class Call
{
    private readonly SqliteTransaction transaction;
    private readonly Routes routes;
    private readonly Dictionary<long, Dictionary<string, long>> balances = [];
    private Player? player;

    internal Call(SqliteTransaction transaction, Routes routes, string operation, Body body)
    {
        (this.transaction, this.routes, Operation, Body) = (transaction, routes, operation, body);
        Now = routes.Options.Clock.GetUtcNow().ToUnixTimeSeconds();
    }

    /// <summary>The operation's file name; the ledger records it as the reason of each change.</summary>
    public string Operation { get; }

    public Body Body { get; }

    /// <summary>Unix seconds, the same throughout the request.</summary>
    public long Now { get; }

    public required GameConfig Config { get; init; }
    public required Random Random { get; init; }

    /// <summary>The caller, as read at the start of the request.</summary>
    public Player Player
    {
        get => player ?? throw Refusal.UnknownPlayer();
        set => player = value;
    }

    public bool HasPlayer => player is not null;
    public Wallet Wallet => new(this, Player.Id);

    internal List<Action> AfterCommit { get; } = [];

    /// <summary>Whether the call runs in the writer's transaction rather than beside it.</summary>
    internal bool OnWriter { get; init; }

    /// <summary>What the server keeps in memory of its tables.</summary>
    internal IWriterState? State { get; init; }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? values = null) => Connection.Run(sql, values, transaction);

    public List<T> Query<T>(string sql, object? values = null) => Connection.Rows<T>(sql, values, transaction);

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? First<T>(string sql, object? values = null) => Connection.FirstRow<T>(sql, values, transaction);

    /// <summary>
    /// The player's balances by currency, read in one statement the first time the request asks and kept up to date by
    /// <see cref="Wallet"/>, which alone writes them.
    /// </summary>
    internal Dictionary<string, long> Balances(long of)
    {
        if (!balances.TryGetValue(of, out var held))
        {
            held = Query<(string Currency, long Amount)>("SELECT currency, amount FROM balances WHERE player = @of", new { of })
                .ToDictionary(row => row.Currency, row => row.Amount);
            balances[of] = held;
        }
        return held;
    }

    /// <summary>Runs every listener that features registered for this type with <see cref="Routes.On"/>.</summary>
    public TEvent Publish<TEvent>(TEvent happened)
    {
        foreach (var listener in routes.ListenersOf<TEvent>())
            listener(this, happened);
        return happened;
    }

    /// <summary>For effects that cannot be rolled back, such as mail: they run only once the transaction stands.</summary>
    public void OnCommitted(Action effect) => AfterCommit.Add(effect);

    private PreparingConnection Connection => (PreparingConnection)transaction.Connection!;
}
