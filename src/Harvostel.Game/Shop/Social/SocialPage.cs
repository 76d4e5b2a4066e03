/*
 * Describes the game's Telegram, Instagram and Rubika pages, each with a drawn icon and an action
 * that opens it. Name also goes into the analytics event, as in "SocialMedia:TelegramOpened", so
 * renaming a page changes what is reported.
 */
namespace Harvostel.Game.Shop;

/// <summary>One of the game's pages on a social network.</summary>
public sealed record SocialPage(string Name, string Title, Picture Picture, Action Open)
{
    public static readonly SocialPage Telegram = new("Telegram", "کانال تلگرام", Tile("channel", Theme.Sky, c =>
    {
        c.Shape("M-18 8-13 28H-3L-7 8Z", Wash.Silver, 3);
        c.Shape("M-28-10H-10L22-27V25L-10 8H-28Z", Wash.White, 3);
        c.Stroke("M30-10Q36-1 30 8", Wash.White, 4);
    }), () => Links.Open(Settings.Telegram));

    public static readonly SocialPage Instagram = new("Instagram", "صفحه اینستاگرام", Tile("photos", Colours.Rgb(0xe0379a), c =>
    {
        c.Plate(-29, -24, 58, 48, 7, Wash.White, 3);
        c.Shape("M-23 18-8-3 2 9 10 1 23 18Z", Theme.Purple, 0);
        c.Disc(13, -11, 6, Wash.Gold, 0);
    }), OpenInstagram);

    public static readonly SocialPage Rubika = new("Rubika", "صفحه روبیکا", Tile("chat", Theme.Orange, c =>
    {
        c.Shape("M-20-24H20Q30-24 30-14V6Q30 16 20 16H-2L-18 29V16Q-30 16-30 6V-14Q-30-24-20-24Z", Wash.White, 3);
        for (int dot = -1; dot <= 1; dot++)
            c.Disc(dot * 14, -4, 4.5f, Theme.Orange, 0);
    }), () => Links.Open(Settings.Rubika));

    /// <summary>
    /// Read when a page is opened, not when the static pages are created, because the open actions
    /// reach it from inside their bodies.
    /// </summary>
    private static LinkSettings Settings => GameSettings.Current.Links;

    /// <summary>
    /// Trimming first leaves one slash before the id, whether or not the setting ends with one. The
    /// id is escaped to stay a single path segment.
    /// </summary>
    private static void OpenInstagram() =>
        Links.Open(Settings.Instagram.TrimEnd('/'), "/" + Uri.EscapeDataString(EncryptDecrypt.ins.InstagramId));

    /// <summary>
    /// The plate is drawn first, so that the sign lies on top of it.
    /// </summary>
    private static Picture Tile(string name, SKColor colour, Action<SKCanvas> sign) => Pen.Icon("social " + name, c =>
    {
        c.Plate(-44, -44, 88, 88, 24, Wash.Lit(colour));
        sign(c);
    });
}
