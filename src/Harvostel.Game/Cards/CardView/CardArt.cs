namespace Harvostel.Game.Cards;

/// <summary>A layer of a card, in the units of its natural size.</summary>
public abstract record CardArt(int Level) : Picture
{
    public const float Width = 200, Height = 300;

    /// <summary>The window that the wrestler stands in begins this far from the top and the sides.</summary>
    internal const float Inset = 11;

    public override SKSize? NaturalSize => new SKSize(Width, Height);

    private protected CardStyle Style => CardStyle.Of(Level);

    /// <summary>Where the window ends and the name plate is centred. A compact card has no stats under it.</summary>
    internal static float Waist(bool compact) => compact ? 246 : 192;

    /// <summary>A stat's box: two to a row, from the right.</summary>
    internal static SKRect StatBox(int stat) => SKRect.Create(stat % 2 == 0 ? 101.5f : 12, 212 + stat / 2 * 28, 86.5f, 25.5f);

    private protected void DrawBlank(SKCanvas c)
    {
        c.Plate(2, 2, Width - 4, Height - 4, 17, Style.Rim, 4);
        c.Plate(8, 8, Width - 16, Height - 16, 12, new Wash(Style.Body.Lighter(0.2f), Style.Body.Darker(0.12f)), 0);
    }

    private protected void DrawJewel(SKCanvas c, float x, float y, float radius)
    {
        c.Star(x, y, radius * 1.55f, Style.Rim, 1.8f, points: 4, waist: 0.72f);
        c.Star(x, y, radius, new Wash(Style.Light, Style.Deep), 1.2f, points: 4, waist: 0.7f);
        c.Disc(x - radius * 0.2f, y - radius * 0.3f, radius * 0.2f, Wash.White, 0);
    }
}

/// <summary>What lies behind the wrestler: the card itself, its scenery and the boxes of the stats.</summary>
public sealed record CardGround(int Level, bool Compact = false) : CardArt(Level)
{
    public override void Draw(SKCanvas c, SKSize size)
    {
        DrawBlank(c);
        float waist = Waist(Compact), head = Compact ? 112 : 84;
        string window = $"M{Inset} {waist}V21q0-10 10-10H179q10 0 10 10V{waist}Z";
        using (c.Inside(window))
        {
            c.Plate(0, 0, Width, waist, 0, Style.Deep, 0);
            c.Halo(100, head + 10, 150, Style.Light);
            using (c.Moved(100, head, Compact ? 1.12f : 1))
                Style.Scenery(c);
        }
        c.Stroke(window, Theme.Ink, 2.5f);
        for (int stat = 0; stat < CardRules.StatCount && !Compact; stat++)
        {
            var box = StatBox(stat);
            c.Plate(box.Left, box.Top, box.Width, box.Height, 7, Theme.Ink.Faint(0.72f), 0);
            c.Lettering(Stats.Captions[stat], box.Right - 20, box.MidY, 14, Theme.Mist, 35, outline: 0);
        }
        c.Plate(12, 269, 176, 19, 9, Theme.Night, 0);
    }
}

/// <summary>What lies over the wrestler: the name plate, the rating's pennant and the ornaments that rarer cards earn.</summary>
public sealed record CardTrim(int Level, bool Compact = false) : CardArt(Level)
{
    public override void Draw(SKCanvas c, SKSize size)
    {
        float waist = Waist(Compact);
        using (c.Moved(100, waist))
        {
            c.Mirrored(() => DrawFlank(c));
            c.Shape("M-82-16H82L91 0 82 16H-82L-91 0Z", Style.Rim, 2.5f);
            c.Shape("M-80-13H80L87 0 80 13H-80L-87 0Z", new Wash(Style.Deep.Darker(0.6f), Theme.Ink), 0);
            if (Level >= (int)CardRarity.UltraLegendary)
                c.Mirrored(() => DrawJewel(c, 88, 0, 6.5f));
        }
        if (Level >= (int)CardRarity.Legendary)
            DrawCrest(c);
        c.Shape("M5 15Q5 5 15 5H72V39L38.5 51 5 39Z", Wash.Gold, 3);
        c.Plate(11, 9, 56, 11, 5, Theme.White.Faint(0.35f), 0);
    }

    private void DrawFlank(SKCanvas c)
    {
        if (Level >= (int)CardRarity.Mythic)
            c.Shape("M62-14Q84-22 86-44L90-38Q90-58 96-70Q100-40 95-8Z", Style.Rim, 2);
        else if (Level >= (int)CardRarity.UltraPro)
            c.Shape("M72-14Q88-18 94-38V-8Z", Style.Rim, 2);
    }

    private void DrawCrest(SKCanvas c)
    {
        if (Level >= (int)CardRarity.Immortal)
            c.Shape("M76 3H134L126 13 114 15 105 23 96 15 84 13Z", Style.Rim, 2);
        DrawJewel(c, 105, 11, 6);
    }
}

/// <summary>The back of a card: its rarity's colours around a wrestling mat.</summary>
public sealed record CardBack(int Level) : CardArt(Level)
{
    public override void Draw(SKCanvas c, SKSize size)
    {
        DrawBlank(c);
        c.Translate(Width / 2, Height / 2);
        const string Field = "M-74-136H74L86-124V124L74 136H-74L-86 124V-124Z";
        using (c.Inside(Field))
        {
            c.Plate(-100, -150, Width, Height, 0, Style.Deep.Darker(0.25f), 0);
            c.Halo(0, 0, 150, Style.Light.Faint(0.85f));
            for (int y = -140; y <= 140; y += 28)
            {
                for (int x = -84; x <= 84; x += 28)
                    c.Star(x, y, 13, Theme.White.Faint(0.12f), 0, points: 8, waist: 0.72f);
            }
        }
        c.Rope(Field, Style.Rim, 2.5f, 1.2f);
        c.Star(0, 0, 74, Style.Rim, 3, points: 8 + Level, waist: 0.8f);
        c.Disc(0, 0, 50, new Wash(Style.Deep, Style.Deep.Darker(0.6f)), 3);
        c.Ring(0, 0, 41, Style.Light.Faint(0.6f), 3);
        c.Star(0, 2, 33, Style.Rim, 3);
        DrawJewel(c, 0, -104, 10);
        DrawJewel(c, 0, 104, 10);
    }
}

/// <summary>A bust enlarged to the taller window of a compact card, which cuts off its shoulders.</summary>
internal sealed record CloseUp(Picture Face) : Picture
{
    public const float Height = 222;

    public override SKSize? NaturalSize => new SKSize(CardArt.Width - 2 * CardArt.Inset - 2, Height);

    public override void Draw(SKCanvas canvas, SKSize size) => canvas.Stamp(Face, size.Width / 2, Height / 2, Height);
}
