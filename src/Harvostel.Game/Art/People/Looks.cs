namespace Harvostel.Game.Art;

public enum HairStyle
{
    Short,
    Buzz,
    Quiff,
    Curly,
    Parted,
    Receding,
    Bald,
    Long,
}

public enum BeardStyle
{
    None,
    Stubble,
    Moustache,
    Handlebar,
    Goatee,
    Trimmed,
    Full,
}

/// <summary>What a person looks like. It follows from the name alone, so that a card's face and its 3D body always agree.</summary>
/// <param name="Brow">From 0, thin and level, to 1, heavy and scowling.</param>
/// <param name="Build">From 0, a lightweight, to 1, a heavyweight.</param>
public sealed record Looks(SKColor Skin, SKColor HairColour, HairStyle Hair, BeardStyle Beard, float Brow, float Build)
{
    private static readonly int[] Skins = [0xf6c9a4, 0xf0b890, 0xe2a678, 0xe2a678, 0xd99a6c, 0xc98a5c, 0xb9784e, 0x96603c];
    private static readonly int[] HairColours = [0x231a1a, 0x231a1a, 0x231a1a, 0x33241c, 0x4a2c18, 0x6b4020, 0x8a8a94, 0xa9682a];
    private static readonly int[] Irises = [0x4a2a14, 0x4a2a14, 0x6e4018, 0x8a5a1e, 0x3f7a48, 0x3b74a8];

    public SKColor Iris { get; init; } = Colours.Rgb(0x6e4018);

    public static Looks Of(string name)
    {
        var random = SeededRandom.From(name);
        return new Looks(
            Colours.Rgb(random.Pick(Skins)),
            Colours.Rgb(random.Pick(HairColours)),
            random.Pick(Enum.GetValues<HairStyle>()),
            random.Pick(Enum.GetValues<BeardStyle>()),
            random.Value,
            random.Value)
        {
            Iris = Colours.Rgb(random.Pick(Irises)),
        };
    }
}
