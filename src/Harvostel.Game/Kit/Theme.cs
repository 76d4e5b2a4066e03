using static Harvostel.Game.Art.Colours;

namespace Harvostel.Game.Kit;

public static class Theme
{
    /// <summary>The height that the player's header takes at the top of the menus.</summary>
    public const float HeaderHeight = 156;

    public const float TabBarHeight = 130;

    public static readonly SKColor Ink = Rgb(0x0b1030);
    public static readonly SKColor SkyTop = Rgb(0x1d3fb8);
    public static readonly SKColor SkyBottom = Rgb(0x0c1448);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly SKColor Gold = Rgb(0xffb81f);

    /// <summary>To pay or to claim.</summary>
    public static readonly SKColor Green = Rgb(0x2fc457);

    public static readonly SKColor Blue = Rgb(0x2b6cff);
    public static readonly SKColor Red = Rgb(0xe5323e);
    public static readonly SKColor Purple = Rgb(0x7a3df0);
    public static readonly SKColor Teal = Rgb(0x12a5b8);
    public static readonly SKColor Orange = Rgb(0xf4772e);
    public static readonly SKColor Sky = Rgb(0x1fa8ff);

    /// <summary>Panels and rows on a backdrop.</summary>
    public static readonly SKColor Navy = Rgb(0x22307e);

    /// <summary>The floor of bars and counters.</summary>
    public static readonly SKColor Night = Rgb(0x050820);

    public static readonly SKColor Paper = Rgb(0xfffaf0);

    /// <summary>Rows and fields on paper.</summary>
    public static readonly SKColor PaperShade = Rgb(0xe6dcc6);

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor PaperText = Rgb(0x1c2452);
    public static readonly SKColor PaperHint = Rgb(0x6d7190);

    /// <summary>Second-rank text on a dark ground.</summary>
    public static readonly SKColor Mist = Rgb(0xb9c6ff);
}
