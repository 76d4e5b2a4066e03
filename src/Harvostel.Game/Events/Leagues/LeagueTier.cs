/*
 * Holds the fixed look, movement text and cash prizes of the three weekly tiers, and picks one by
 * level. The crests are drawn by one routine that varies only the name, the metal and the number
 * of stars.
 */
namespace Harvostel.Game.Events;

/// <summary>How a tier of the weekly league looks, what moves a player out of it, and the prizes of its first ranks.</summary>
public sealed record LeagueTier(string Name, SKColor Accent, Picture Crest, string Moves, string[] CashRewardCaption, string[] CashRewardId)
{
    /// <summary>
    /// Captions and ids pair by position, first rank first, because PrizeShowcase zips them;
    /// reorder both together.
    /// </summary>
    public static readonly LeagueTier Bronze = new(
        "لیگ برنزی", Colours.Rgb(0xb4622a), Shield("bronze", Wash.Bronze, 1), "5 نفر اول به لیگ نقره ای صعود می کنند",
        ["بازوبند پهلوانی", "دوبنده", "مدال"], ["armband", "singlet", "medal"]);

    public static readonly LeagueTier Silver = new(
        "لیگ نقره ای", Colours.Rgb(0x5c78b8), Shield("silver", Wash.Silver, 2), "5 نفر اول صعود و رتبه های بعد از 20 سقوط می کنند",
        ["کفش کشتی", "بازوبند پهلوانی", "دوبنده"], ["shoes", "armband", "singlet"]);

    public static readonly LeagueTier Golden = new(
        "لیگ طلایی", Colours.Rgb(0xd99412), Shield("golden", Wash.Gold, 3), "رتبه های بعد از 20 به لیگ نقره ای سقوط می کنند",
        ["کمربند قهرمانی", "کفش کشتی", "بازوبند پهلوانی"], ["belt", "shoes", "armband"]);

    /// <summary>
    /// Level 0 and any level outside 1 and 2 give bronze, so there is no failing input.
    /// </summary>
    public static LeagueTier Of(int level) => level switch { 1 => Silver, 2 => Golden, _ => Bronze };

    private static Picture Shield(string name, Wash metal, int stars) => Pen.Icon("league " + name, c =>
    {
        c.Shape("M0-46Q18-35 39-35V2Q39 32 0 47-39 32-39 2V-35Q-18-35 0-46Z", metal);
        c.Shape("M0-35Q14-27 29-26V2Q29 24 0 36-29 24-29 2V-26Q-14-27 0-35Z", (0x33449a, 0x141c56), 2.5f);
        c.Mirrored(() => c.Stroke("M12-17H20Q21-3 9-2", metal, 3.5f));
        c.Shape("M-14-21H14Q15 1 3 4V9H9V14H-9V9H-3V4Q-15 1-14-21Z", metal, 0);
        // Centres the row with stars 11 apart: two stand at -5.5 and 5.5, three at -11, 0 and 11.
        for (int star = 0; star < stars; star++)
            c.Star((star - (stars - 1) / 2f) * 11, 22, 5.5f, Wash.White, 0);
    });
}
