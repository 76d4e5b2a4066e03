/*
 * Lays out the events tab: a strip of seven day tiles, two stacked posters, and a notice that
 * takes the posters' place below LeastLevel. Build assembles the tree, with both ladders' own
 * screens as children of the tab. Arrange, called whenever the tab is enabled, then orders the
 * posters and moves the mark for today.
 */
namespace Harvostel.Game.Events;

public sealed partial class EventController
{
    private const float PosterHeight = 406, NowTourTop = 140, NextTourTop = NowTourTop + PosterHeight + 10;
    private static readonly string[] DayNames = ["شنبه", "یکشنبه", "دوشنبه", "سه شنبه", "چهارشنبه", "پنجشنبه", "جمعه"];

    private readonly EventPoster Tour1Panel, Tour2Panel;
    private readonly Node tour1Place = new(), tour2Place = new(), EventObj = new Node().Fill(), LockPanel = new Node().Fill();
    private readonly Node todayMark = new Image(new Panel(Wash.Gold, 100, 3)).Sized(78, 32).With(Labels.PaperTitle("امروز", 21));
    private readonly Node[] days = [.. DayNames.Select(DayTile)];

    /// <summary>
    /// The posters need the two ladder properties, whose initialisers have run by now; a field
    /// initialiser could not refer to them. The join actions look up EncryptDecrypt.ins only when
    /// tapped.
    /// </summary>
    public EventController()
    {
        int top = GardanShekanan.Top;
        Tour1Panel = new EventPoster(Gardanshekanan, $"{top} حریف را زمین بزن و سه کارت ویژه ببر!", () => EncryptDecrypt.ins.AddTogardan());
        Tour2Panel = new EventPoster(Tour2, $"یخ {top} مرحله را بشکن و کارت قهرمان را ببر!", () => EncryptDecrypt.ins.AddToTour2());
    }

    protected override Node Build() => new Node().Fill().With(
        new Node().Wide(100).At(Anchors.Top, 0, 28).With(days).With(todayMark),
        EventObj.With(tour1Place.With(Tour1Panel), tour2Place.With(Tour2Panel)),
        LockPanel.With(new Image(Panel.Navy).At(0, 40).Sized(660, 700).With(
            new Image(Icons.Burst).At(0, -130).Sized(420).Having(Motion.Spin()),
            new Image(LadderKind.Gardan.Emblem).At(180, -140).Sized(230).Turned(8),
            new Image(LadderKind.Tour2.Emblem).At(-180, -140).Sized(230).Turned(-8),
            new Image(Icons.Lock).At(0, -90).Sized(170).Having(Motion.Bob()),
            Labels.Title("رویدادهای هفتگی", 58).At(0, 90),
            Labels.Body($"مسابقه بده و به سطح {LeastLevel} برس تا هر هفته برای کارت های ویژه کشتی بگیری.", 30).At(0, 210).Sized(540, 120))),
        Gardanshekanan,
        Tour2);

    /// <summary>
    /// The week reads from right to left: Saturday (0) lands at 297, Tuesday (3) at 0 and Friday
    /// (6) at -297. Tiles 94 wide in steps of 99 leave gaps of 5 and span 688, the width of a
    /// poster.
    /// </summary>
    private static float DayX(int daysSinceSaturday) => (3 - daysSinceSaturday) * 99;

    private static Node DayTile(string name, int daysSinceSaturday)
    {
        // DayOfWeek counts from Sunday as 0, so the index is shifted by Saturday's 6: 0 gives 6,
        // Saturday, and 1 gives 7 % 7 = 0, Sunday. A day without a ladder yields null and gets the
        // plain navy tile.
        var kind = LadderKind.On((DayOfWeek)((daysSinceSaturday + (int)DayOfWeek.Saturday) % 7));
        return new Image(new Slab(kind?.Accent ?? Theme.Navy, 16, 5)).At(DayX(daysSinceSaturday), 0).Sized(94, 100).With(
            new Image(kind?.Emblem ?? Icons.Dumbbell).At(0, -12).Sized(kind is null ? 44 : 54),
            Labels.Title(name, 20).Wide(28, 6).At(Anchors.Bottom, 0, -10));
    }

    private void Arrange(DayOfWeek today)
    {
        // Only the place nodes trade positions; each poster stays inside its own place.
        var (now, next) = LadderKind.Tour2.RunsOn(today) ? (tour2Place, tour1Place) : (tour1Place, tour2Place);
        now.At(Anchors.Top, 0, NowTourTop).Sized(688, PosterHeight);
        next.At(Anchors.Top, 0, NextTourTop).Sized(688, PosterHeight);
        todayMark.At(DayX(LadderCalendar.DaysSince(DayOfWeek.Saturday, today)), -56);
    }
}
