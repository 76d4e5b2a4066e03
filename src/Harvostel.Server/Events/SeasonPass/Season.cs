namespace Harvostel.Server.Events;

/// <summary>Four weeks. All that a player gathers in one is kept under its number, so the next begins empty and nothing has to be
/// reset.</summary>
public sealed record Season(long Number)
{
    private const int Weeks = 4;

    private static readonly string[] Titles = ["فصل پهلوانان", "فصل شیران", "فصل عقاب ها", "فصل یلان", "فصل آتش", "فصل طوفان"];

    public long Start => Calendar.StartOfWeek(Number * Weeks);
    public long End => Calendar.StartOfWeek((Number + 1) * Weeks);
    public string Title => Titles[Number % Titles.Length];

    public Currency Stars => new($"season-star:{Number}");

    /// <summary>What the season's shop takes.</summary>
    public Currency Eydi => new($"season-eydi:{Number}");

    public static Season At(long unix) => new(Calendar.WeekOf(unix) / Weeks);

    public static Season Of(Call call) => At(call.Now);

    public static bool IsOn(Call call) => $"{call.Config.Remote["IsSeasonActive"]}" != "no";

    /// <summary>The running season; refuses the request while the operator has switched seasons off.</summary>
    public static Season Running(Call call) => IsOn(call) ? Of(call) : throw Refusal.Conflict("the season is off");

    /// <summary>The first day is 1.</summary>
    public int DayAt(long unix) => (int)((unix - Start) / Calendar.Day) + 1;

    public bool HasVip(Call call) => Claims.IsTaken(call, $"season-vip:{Number}");

    /// <summary>Opens the VIP track and fills the tokens to its larger store. False, and nothing changes, when the player has it
    /// already.</summary>
    public bool GrantVip(Call call)
    {
        // What has regrown so far did so under the smaller store.
        SeasonTokens.Count(call);
        if (!Claims.Take(call, $"season-vip:{Number}"))
            return false;
        SeasonTokens.Fill(call);
        return true;
    }
}
