/*
 * Checks the data files and tables that ship with the game against each other and against the
 * drawings. Read loads a JSON file embedded in the game's assembly, and the card list is kept in
 * Catalogue for the tests that need it. No game is started here, so a failure points at the data,
 * at a table or at a drawing.
 */
using System.Text.Json;
using Harvostel.Engine.Drawing;
using Harvostel.Game.Art;

namespace Harvostel.Game.Tests.Data;

/// <summary>The data files are checked like code: a missing card or flag would otherwise show only when a player meets it.</summary>
public sealed class GameDataTests
{
    private sealed record Row(string Id, string Name, int Level, int TEC, int SPD, int STA, int GEN, int IsSupport, int Nation)
    {
        /// <summary>
        /// The position in this array is what the test of specialities compares, so all rows must
        /// use the same order.
        /// </summary>
        public int[] Stats => [TEC, SPD, STA, GEN];
    }

    private sealed record ProvinceRow(string Province);

    private sealed record UserRow(string Name, string Province);

    private sealed record UserFile(UserRow[] Users);

    /// <summary>
    /// Without the second option a field missing from a row would quietly become 0 or null instead
    /// of failing.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new() { PropertyNameCaseInsensitive = true, RespectRequiredConstructorParameters = true };
    /// <summary>
    /// Must stay below Strict: static fields are set in the order they are written, and Read would
    /// otherwise get null options and fall back to the defaults.
    /// </summary>
    private static readonly Row[] Catalogue = Read<Row[]>("wrestlers.json");

    /// <summary>The cards that an offer sells as one man.</summary>
    private static readonly string[] Stars =
    [
        "h6 m8 i10 ul22 l34 up46", "h9 m12 i15 ul18 l28 up42", "h5 m6 i6 ul12 l20 up36", "h4 m2 i2 ul13 l21 up37",
        "h3 m14 i11 ul21 l33 up45",
        "h8 i8 o8", "i19 ul47 l27", "ul39 i17 o5", "ul40 i18 o4",
    ];

    [Fact]
    public void Every_rarity_is_numbered_from_one_up_to_the_highest_id_that_the_game_names()
    {
        (string Prefix, int Highest)[] rarities =
            [("c", 30), ("p", 30), ("up", 46), ("l", 34), ("ul", 47), ("m", 14), ("i", 19), ("o", 11), ("h", 9)];

        Assert.All(Catalogue, row => Assert.InRange(row.Level, 0, 8));
        // The index in the table is the level, so c is 0 and h is 8.
        Assert.All(rarities, (rarity, level) =>
        {
            var ids = Catalogue.Where(row => row.Level == level).Select(row => row.Id).ToList();
            // The larger of the two counts catches both mistakes. With 28 common cards the list
            // would still have to reach c30, and with 32 it would have to go on to c32 without a
            // gap. The order in the file counts too.
            Assert.Equal(Enumerable.Range(1, Math.Max(ids.Count, rarity.Highest)).Select(number => rarity.Prefix + number), ids);
        });
    }

    [Fact]
    public void A_rarer_card_is_always_stronger_and_every_rarity_has_all_four_specialities()
    {
        var rarities = Catalogue.GroupBy(row => row.Level).OrderBy(rarity => rarity.Key).ToList();

        Assert.All(Catalogue, row => Assert.True(row.Stats.Min() > 0));
        // Comparing neighbours is enough: if the strongest of each rarity is below the weakest of
        // the next, this holds across all of them.
        Assert.All(rarities.Zip(rarities.Skip(1)), pair =>
            Assert.True(pair.First.Max(row => row.Stats.Sum()) < pair.Second.Min(row => row.Stats.Sum())));
        // A card's speciality is the position of its highest stat, and in a tie the first one
        // counts.
        Assert.All(rarities, rarity => Assert.Equal(4, rarity.DistinctBy(row => Array.IndexOf(row.Stats, row.Stats.Max())).Count()));
    }

    [Fact]
    public void Only_the_cards_of_one_star_share_a_name_and_they_share_his_nation()
    {
        var namesakes = Catalogue.GroupBy(row => row.Name).Where(cards => cards.Count() > 1).ToList();

        // Ids are sorted within each group and the groups among themselves, so the order in the
        // file and in Stars does not matter. A name shared by chance fails here, as does a star
        // whose cards are named differently.
        Assert.Equal(
            Stars.Select(star => Sorted(star.Split(' '))).Order(), namesakes.Select(cards => Sorted(cards.Select(row => row.Id))).Order());
        Assert.All(namesakes, cards => Assert.Single(cards.DistinctBy(row => row.Nation)));
        Assert.All(Catalogue.Where(row => row.Id.StartsWith('o')), nationalTeam => Assert.Equal(Nations.Iran, nationalTeam.Nation));

        static string Sorted(IEnumerable<string> ids) => string.Join(' ', ids.Order());
    }

    [Fact]
    public void Every_card_has_a_name_that_fits_a_flag_and_a_body()
    {
        // A nation is an index into the names and the flags, so the two lists must be equally
        // long.
        Assert.Equal(Nations.Names.Count, Flags.All.Count);
        Assert.All(Catalogue, row =>
        {
            Assert.InRange(row.Name.Length, 4, 14);
            Assert.InRange(row.Nation, 0, Flags.All.Count - 1);
            Assert.InRange(row.IsSupport, 0, 1);
        });
    }

    /// <summary>
    /// The rows fit a round of seven hosts: level 8 is the second host of the second round. Level
    /// 14 would begin a third round, but stays with the host of level 6.
    /// </summary>
    [Theory]
    [InlineData(0, "آذربایجان")]
    [InlineData(5, "امریکا")]
    [InlineData(6, "ایران")]
    [InlineData(8, "گرجستان")]
    [InlineData(14, "ایران")]
    public void The_grand_prize_goes_round_its_hosts_twice_and_stays_in_the_last(int countryLevel, string host) =>
        Assert.Equal(host, Nations.Names[Nations.OfCountry(countryLevel)]);

    [Fact]
    public void Generated_players_have_a_name_of_their_own_and_one_of_the_31_provinces()
    {
        var users = Read<UserFile>("usernames.json").Users;

        // Distinct makes a repeated province lower the count. There is one row more than the 31
        // numbers that a player may have.
        Assert.Equal(32, Read<ProvinceRow[]>("provinces.json").Distinct().Count());
        Assert.True(users.Length >= 300);
        Assert.Distinct(users.Select(user => user.Name));
        Assert.All(users, user =>
        {
            // The pattern keeps angle brackets and commas out of the names as well as limiting
            // their length.
            Assert.Matches("^[^<>,]{4,14}$", user.Name);
            Assert.InRange(int.Parse(user.Province), 1, 31);
        });
    }

    /// <summary>One path and one count of levels serve both screens, and the first event is configured with three cards.</summary>
    [Fact]
    public void Both_ladders_have_as_many_steps_and_only_the_first_pays_cards_three_of_them()
    {
        var (gardan, tour2) = (Game.Events.LadderKind.Gardan.Steps, Game.Events.LadderKind.Tour2.Steps);

        Assert.Equal(gardan.Count, tour2.Count);
        Assert.All(gardan.Concat(tour2), step => Assert.True(step.TypeId is >= 0 and <= 3 && step.Count > 0));
        Assert.Equal((3, 0), (gardan.Count(step => step.IsCard), tour2.Count(step => step.IsCard)));
    }

    /// <summary>The climb's table and its drawing agree: a platform for each stage and one to start from.</summary>
    [Fact]
    public void The_sky_climb_has_a_platform_drawn_for_each_of_its_stages() =>
        Assert.Equal(Game.Minigames.SkyRules.Top + 1, Game.Minigames.SkyRules.points.Count);

    [Fact]
    public void Every_face_flag_and_logo_draws_and_no_two_are_alike()
    {
        // The names are made distinct first, because the cards of one star share a face and would
        // otherwise count as duplicates.
        Picture[] pictures =
        [
            .. Catalogue.Select(row => row.Name).Distinct().Append(Faces.Nobody).Select(Faces.Of),
            .. Enumerable.Range(0, 4).Select(Faces.Coach), Faces.Mentor, Faces.Commentator, .. Flags.All, .. Logos.All,
        ];

        Assert.Equal(16, Logos.All.Count);
        Assert.Distinct(pictures);
        // Encoding forces each picture to be drawn, and comparing the bytes finds two that differ
        // as objects but look the same at 48 by 48.
        Assert.Distinct(pictures.Select(picture => Convert.ToBase64String(picture.EncodePng(48, 48))));
    }

    private static T Read<T>(string file)
    {
        // A wrong file name gives a null stream, on which Deserialize throws. For the card list
        // this happens while the static fields are set, so every test of the class would fail.
        using var stream = typeof(Faces).Assembly.GetManifestResourceStream(file)!;
        return JsonSerializer.Deserialize<T>(stream, Strict)!;
    }
}
