using System.Security.Cryptography;
using System.Text;

namespace Harvostel.Server.Events;

/// <summary>
/// Invented players who give a lone one a contest. Nothing of them is stored: who they are follows from the board, and their
/// scores from the clock, rising in bursts from the period's start to its end.
/// </summary>
/// <param name="TopScore">About what the best of them has at the end; the last has about a twentieth of it.</param>
public sealed record HouseRivals(long Start, long End, int TopScore, int Count = 30)
{
    // Above any account's id, and still within the client's 32 bits.
    private const long FirstId = 2_000_000_000;
    private const int Bursts = 24;

    // A board that opened a moment ago would otherwise show a column of zeros.
    private const double HeadStart = 0.03;

    private static readonly string[] GivenNames =
        ["آرمان", "بهزاد", "پویا", "جاوید", "داوود", "رامین", "سامان", "شایان", "فرزاد", "کامران", "مهران", "نیما", "هومن", "یاشار", "سینا",
            "بابک", "اشکان", "میلاد", "کیوان", "امید"];

    private static readonly string[] Epithets =
        ["البرز", "شیردل", "طوفان", "آتش", "پولاد", "عقاب", "دلیر", "کوهستان", "صاعقه", "یل", "پلنگ", "رعد", "سهند"];

    public IEnumerable<Standing> At(long now, string board)
    {
        var random = new Random(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(board))));
        double elapsed = Math.Clamp((now - Start) / (double)(End - Start), 0, 1);
        int firstName = random.Next(GivenNames.Length * Epithets.Length);
        for (int index = 0; index < Count; index++)
        {
            double final = TopScore * Math.Pow(0.05, index / (double)Count) * (0.9 + 0.1 * random.NextDouble());
            int burstsDone = Enumerable.Range(0, Bursts).Count(_ => random.NextDouble() < elapsed);

            // The two lists' lengths share no factor, so stepping through both gives every rival a name of his own.
            int name = firstName + index * 7;
            yield return new Standing
            {
                Id = FirstId + index,
                PublicId = $"house{index}",
                Name = $"{GivenNames[name % GivenNames.Length]} {Epithets[name % Epithets.Length]}",
                LogoId = random.Next(Choices.Logos),
                Province = random.Next(1, Choices.Provinces + 1),
                Score = (int)Math.Ceiling(final * (HeadStart + (1 - HeadStart) * burstsDone / Bursts)),
            };
        }
    }
}
