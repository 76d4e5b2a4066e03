namespace Harvostel.Server.State;

/// <summary>Anything that a player holds a count of. Features declare their own beside these three.</summary>
/// <param name="Most">The largest balance that the client can hold.</param>
public sealed record Currency(string Name, long Most = int.MaxValue)
{
    public static readonly Currency Coin = new("coin", long.MaxValue);
    public static readonly Currency Gem = new("gem");
    public static readonly Currency Energy = new("energy");
}

/// <summary>One player's balances. Every change writes a ledger row, and none can go below zero or wrap.</summary>
public readonly struct Wallet(Call call, long player)
{
    public long this[Currency currency] => call.Balances(player).GetValueOrDefault(currency.Name);

    public void Grant(Currency currency, long amount) => Change(currency, NotNegative(amount));

    /// <summary>Refuses the request when the player cannot pay.</summary>
    public void Spend(Currency currency, long price) => Change(currency, -NotNegative(price));

    /// <summary>Also refuses it when the client has shown the player another price, which it would then take off its own balance.</summary>
    public void SpendQuoted(Currency currency, long price, long quoted) =>
        Spend(currency, quoted == price ? price : throw Refusal.Conflict("wrong price"));

    /// <summary>For operations whose one amount is a grant or a charge by its sign.</summary>
    public void Change(Currency currency, long change)
    {
        if (change == 0)
            return;
        Int128 amount = (Int128)this[currency] + change;
        if (amount < 0 || amount > currency.Most)
            throw Refusal.Conflict(amount < 0 ? $"not enough {currency.Name}" : $"too much {currency.Name}");
        call.Execute(
            """
            INSERT INTO balances VALUES (@player, @Name, @amount) ON CONFLICT DO UPDATE SET amount = excluded.amount;
            INSERT INTO ledger (player, currency, change, operation, at) VALUES (@player, @Name, @change, @Operation, @Now);
            """,
            new { player, currency.Name, amount = (long)amount, change, call.Operation, call.Now });
        call.Balances(player)[currency.Name] = (long)amount;
    }

    private static long NotNegative(long amount) => amount >= 0 ? amount : throw Refusal.Malformed("an amount is negative");
}
