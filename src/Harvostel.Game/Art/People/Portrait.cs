namespace Harvostel.Game.Art;

internal enum Mood
{
    Stern,
    Smirk,
    Snarl,
    Calm,
    Smile,
}

/// <summary>A person's <see cref="Art.Looks"/> with the finer features that only a drawn face shows. Shares run from 0 to 1.</summary>
internal sealed record Portrait(Looks Looks)
{
    /// <summary>The ink around a head and a body.</summary>
    public const float Line = 3.2f;

    private static readonly Mood[] Moods = [Mood.Stern, Mood.Stern, Mood.Smirk, Mood.Smirk, Mood.Snarl, Mood.Calm, Mood.Calm, Mood.Smile];

    public float Jaw { get; init; }
    public float Chin { get; init; }
    public float NoseWidth { get; init; }
    public float NoseLength { get; init; }
    public float EyeOpening { get; init; }
    public float EyeGap { get; init; }
    public Mood Mood { get; init; }
    public bool HasCauliflowerEar { get; init; }
    public bool HasScar { get; init; }
    public bool HasPlaster { get; init; }
    public bool IsOld { get; init; }

    /// <summary>Parts the hair, and wears the scar, on the other side.</summary>
    public bool IsFlipped { get; init; }

    public SKColor Skin => Looks.Skin;
    public SKColor Shade => Skin.Mixed(Colours.Rgb(0x8a3424), 0.3f);
    public SKColor Crease => Skin.Mixed(Colours.Rgb(0x4a1818), 0.6f);
    public SKColor Sheen => Skin.Mixed(Colours.Rgb(0xfff0dc), 0.38f);
    public SKColor HairSheen => Looks.HairColour.Mixed(Colours.Rgb(0xf0dcd0), 0.24f);
    public Wash HairWash => new(Looks.HairColour.Mixed(HairSheen, 0.4f), Looks.HairColour.Darker(0.12f));

    public static Portrait Of(string name)
    {
        var random = SeededRandom.From($"portrait {name}");
        var looks = Looks.Of(name);
        return new Portrait(looks)
        {
            Jaw = (looks.Build + random.Value) / 2,
            Chin = random.Value,
            NoseWidth = random.Value,
            NoseLength = random.Value,
            EyeOpening = random.Value,
            EyeGap = random.Value,
            Mood = random.Pick(Moods),
            HasCauliflowerEar = random.Chance(0.35f),
            HasScar = random.Chance(0.16f),
            HasPlaster = random.Chance(0.08f),
            IsFlipped = random.Chance(0.5f),
        };
    }

    /// <summary>The same person a generation later.</summary>
    public Portrait Aged(int hairColour, HairStyle hair, BeardStyle beard, Mood mood) => this with
    {
        Looks = Looks with { HairColour = Colours.Rgb(hairColour), Hair = hair, Beard = beard },
        Mood = mood,
        IsOld = true,
        HasPlaster = false,
    };

    /// <summary>Until the result is disposed, draws on the side that this person's uneven features are on.</summary>
    public SKAutoCanvasRestore OwnSide(SKCanvas canvas)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(IsFlipped ? -1 : 1, 1);
        return restore;
    }
}
