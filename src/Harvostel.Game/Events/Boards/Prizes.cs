/*
 * Maps prize ids to pictures, some shared with the rest of the game and some drawn here around the
 * origin. RemoteConfigue.GetSprite looks them up: an id that is missing, or written in another
 * case, is logged and gives null, and RankPanel then adds no prize.
 */
namespace Harvostel.Game.Events;

/// <summary>The pictures of prizes, by the ids that the server's configuration uses.</summary>
public static class Prizes
{
    public static readonly IReadOnlyDictionary<string, Picture> ById = new Dictionary<string, Picture>
    {
        ["cup"] = Icons.Cup,
        ["medal"] = Icons.Medal,
        ["crown"] = Icons.Crown,
        ["phone"] = Icons.Phone,
        ["gem"] = Icons.Gem,
        ["coin"] = Icons.Coin,
        ["belt"] = Pen.Icon("prize belt", c =>
        {
            c.Shape("M-47-12Q0-26 47-12V12Q0 26-47 12Z", (0xe5525c, 0x9c1826));
            c.Mirrored(() => c.Disc(35, 0, 7, Wash.Gold, 3));
            c.Star(0, 0, 32, Wash.Gold, 4.5f, points: 12, waist: 0.86f);
            c.Star(0, 1, 17, 0xc9750a, 0);
        }),
        ["armband"] = Pen.Icon("prize armband", c =>
        {
            // The dark oval is the inside of the loop and comes first. The band's upper edge dips
            // to 1 in the middle, above the oval's lowest point at 4, so no gap shows between
            // them.
            c.Oval(0, -12, 40, 16, 0x0f5a34);
            c.Shape("M-40-12Q0 14 40-12V18Q0 44-40 18Z", (0x3fd47a, 0x168a48));
            c.Disc(0, 15, 19, Wash.Gold, 4);
            c.Disc(0, 15, 9, (0x7fe8ff, 0x12a5b8), 3);
        }),
        ["singlet"] = Pen.Icon("prize singlet", c =>
        {
            c.Shape("M-23-45H-12Q0-20 12-45H23Q22-16 28-10 22 10 32 42L7 45 0 27-7 45-32 42Q-22 10-28-10-22-16-23-45Z",
                (0xf5616b, 0xc81e3a));
            c.Star(0, -2, 13, Wash.Gold, 0);
        }),
        ["shoes"] = Pen.Icon("prize shoes", c =>
        {
            c.Shape("M2-38H34L38 26H-43Q-46 6-22 2 0-6 2-38Z", (0x6b98ff, 0x2456d8));
            c.Plate(-45, 24, 86, 13, 6, Wash.White, 4);
            c.Stroke("M2-22H14M-3-11 9-7M-12-2-3 6", Wash.White, 4.5f);
            c.Star(23, 8, 9, Wash.Gold, 0);
        }),
        ["console"] = Pen.Icon("prize console", c =>
        {
            c.Shape("M-26-25H26Q40-25 46 14 48 34 33 31L17 14H-17L-33 31Q-48 34-46 14-40-25-26-25Z", Wash.Silver);
            c.Stroke("M-32-5H-14M-23-14V4", Theme.Ink, 6);
            c.Disc(18, -1, 5, 0x2fc457, 2);
            c.Disc(29, -10, 5, 0xe5323e, 2);
        }),
        ["watch"] = Pen.Icon("prize watch", c =>
        {
            c.Plate(-16, -46, 32, 92, 9, (0x9a6238, 0x5d3519));
            // The dial covers the middle of the strap, which is 92 long, and leaves 16 of it
            // showing above and below.
            c.Disc(0, 0, 30, Wash.Gold);
            c.Disc(0, 0, 21, Wash.White, 3);
            c.Stroke("M0-13V0L9 6", Theme.Ink, 4.5f);
        }),
        ["headphones"] = Pen.Icon("prize headphones", c =>
        {
            // The band ends at 33 on either side and at height 8, which falls inside the ear cups,
            // so the cups drawn next hide its ends.
            c.Rope("M-33 8V-2A33 35 0 0 1 33-2V8", Wash.Silver, 8);
            c.Mirrored(() => c.Plate(22, 0, 23, 40, 10, (0xb98cff, 0x7a3df0)));
        }),
        ["cash"] = Pen.Icon("prize cash", c =>
        {
            foreach (int degrees in (int[])[12, -10])
            {
                // Disposing this at the end of each pass undoes the turn, so the second note is
                // tilted by -10 from upright and not from the first note's 12.
                using var turned = c.Moved(0, degrees / 2f, degrees: degrees);
                c.Plate(-42, -23, 84, 46, 6, (0x8fe8a0, 0x2fa857), 4.5f);
                c.Disc(0, 0, 14, 0xdcffe2, 3);
                c.Star(0, 1, 9, 0x2fa857, 0);
            }
        }),
    };
}
