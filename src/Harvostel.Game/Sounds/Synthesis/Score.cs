namespace Harvostel.Game.Sounds.Synthesis;

/// <summary>The seven steps of a Persian mode, in cents above its tonic. Those that end in 50 are its quarter tones.</summary>
internal sealed class Mode(params int[] cents)
{
    public static readonly Mode Shur = new(0, 150, 300, 500, 700, 800, 1000);
    public static readonly Mode Mahur = new(0, 200, 400, 500, 700, 900, 1100);
    public static readonly Mode Chahargah = new(0, 150, 400, 500, 700, 850, 1100);
    public static readonly Mode Homayun = new(0, 150, 400, 500, 700, 800, 1000);
    public static readonly Mode Esfahan = new(0, 200, 300, 500, 700, 850, 1100);
    public static readonly Mode Nava = new(0, 200, 300, 500, 700, 850, 1000);
    public static readonly Mode BayatTork = new(0, 200, 400, 500, 700, 900, 1050);

    /// <summary>How many times the tonic's pitch a note is: 1 to 9 go up from the tonic; a, b and c lead up to it from below.</summary>
    public float Ratio(char note)
    {
        int step = note is >= 'a' and <= 'c' ? note - 'a' + 4 : note - '1' + 7;
        return MathF.Pow(2, step / 7 - 1 + cents[step % 7] / 1200f);
    }
}

/// <summary>Some bars in 6/8.</summary>
/// <param name="Melody">Bars between "|", six beats each. The notes of one beat share it; "-" holds a note, "~" holds it in tremolo, "."
/// rests.</param>
/// <param name="Bass">The root of each bar; it repeats.</param>
/// <param name="Drum">Twelve strokes a bar; it repeats. T is deep, B on the rim, p a snap, r a roll; t and b are soft.</param>
internal sealed record Section(Instrument Lead, string Melody, string Bass, string Drum)
{
    public string[] Bars { get; } = Melody.Split('|', StringSplitOptions.TrimEntries);
}

/// <summary>A looping piece: a lead over a plucked bass and a goblet drum, with the bell at each new section.</summary>
/// <param name="Tonic">In hertz.</param>
/// <param name="Beat">Seconds to an eighth note.</param>
internal sealed record Score(Mode Mode, float Tonic, float Beat, params Section[] Sections)
{
    private const int BeatsInBar = 6, StrokesInBar = 12;
    private const string Fill = "T.bpB.rrrrBb";

    private float Bar => BeatsInBar * Beat;

    public AudioClip Record(string name) =>
        Track.Record(name, Sections.Sum(section => section.Bars.Length) * Bar, loops: true, 0.13f, room: 0.3f, Play);

    private void Play(Track track)
    {
        float at = 0;
        foreach (var section in Sections)
        {
            track.Bell(at, 4 * Tonic, gain: 0.45f);
            for (int bar = 0; bar < section.Bars.Length; bar++, at += Bar)
            {
                PlayMelody(track, at, section.Lead, section.Bars[bar]);
                PlayBass(track, at, Tonic * Mode.Ratio(section.Bass[bar % section.Bass.Length]));
                PlayDrum(track, at,
                    bar == section.Bars.Length - 1 ? Fill : section.Drum.Substring(bar * StrokesInBar % section.Drum.Length, StrokesInBar));
            }
        }
    }

    private void PlayMelody(Track track, float at, Instrument lead, string bar)
    {
        string[] beats = bar.Split(' ');
        if (beats.Length != BeatsInBar)
            throw new FormatException($"The bar \"{bar}\" does not have {BeatsInBar} beats.");
        for (int beat = 0; beat < BeatsInBar; beat++)
        {
            if (beats[beat] is "-" or "~" or ".")
                continue;
            string[] held = [.. beats.Skip(beat + 1).TakeWhile(next => next is "-" or "~")];
            float share = Beat / beats[beat].Length, time = at + beat * Beat, pitch = 0;
            float accent = (beat % 3 == 0 ? 1 : 0.8f) * track.Random.Between(0.9f, 1f);
            foreach (char note in beats[beat])
            {
                lead(track, time, pitch = Tonic * Mode.Ratio(note), share + held.Length * Beat, accent);
                time += share;
            }
            for (int stroke = 0; stroke < 2 * held.Count(next => next == "~"); stroke++)
                lead(track, time + stroke * Beat / 2, pitch, Beat / 2, stroke % 2 == 0 ? 0.5f : 0.35f);
        }
    }

    private void PlayBass(Track track, float at, float root)
    {
        track.Pluck(at, root / 2, 5 * Beat, 0.55f, brightness: 0.25f);
        track.Pluck(at + 2 * Beat, root * 0.75f, 2 * Beat, 0.22f, brightness: 0.3f);
        track.Pluck(at + 3 * Beat, root / 2, 4 * Beat, 0.36f, brightness: 0.25f);
        track.Pluck(at + 5 * Beat, root, 2 * Beat, 0.2f, brightness: 0.3f);
    }

    private void PlayDrum(Track track, float at, string strokes)
    {
        foreach (char stroke in strokes)
        {
            float gain = (char.IsUpper(stroke) ? 0.62f : 0.32f) * track.Random.Between(0.85f, 1f);
            switch (char.ToUpperInvariant(stroke))
            {
                case 'T': track.Tom(at, gain); break;
                case 'B': track.Bak(at, gain); break;
                case 'P': track.Pelang(at, 2 * gain); break;
                case 'R':
                    track.Bak(at, gain * 0.8f);
                    track.Pelang(at + Beat / 4, gain);
                    break;
            }
            at += Beat / 2;
        }
    }
}
