namespace Harvostel.Game.Sounds.Synthesis;

/// <summary>Plays one note of a melody.</summary>
internal delegate void Instrument(Track track, float at, float pitch, float seconds, float gain);

/// <summary>The band, and the other things that can be heard in a wrestling hall.</summary>
internal static class Instruments
{
    /// <summary>A lute with doubled strings, a hair apart.</summary>
    public static readonly Instrument Tar = (track, at, pitch, seconds, gain) =>
    {
        track.Pluck(at, pitch, seconds + 0.5f, gain * 0.9f);
        track.Pluck(at + 0.004f, pitch * 1.002f, seconds + 0.4f, gain * 0.45f);
    };

    /// <summary>A hammered dulcimer, which rings on.</summary>
    public static readonly Instrument Santur = (track, at, pitch, _, gain) => track.Strike(
        at, 2 * pitch, 1.3f, gain * 0.36f,
        (1, 0.7f, 1), (1.003f, 0.3f, 1), (2.002f, 0.5f, 0.7f), (3.01f, 0.3f, 0.45f), (4.02f, 0.18f, 0.3f), (5.04f, 0.1f, 0.2f));

    public static readonly Instrument Ney =
        (track, at, pitch, seconds, gain) => track.Blow(at, 2 * pitch, seconds * 0.92f, gain * 0.24f, reed: 0.55f);

    /// <summary>The shawm that is played at village wrestling.</summary>
    public static readonly Instrument Sorna =
        (track, at, pitch, seconds, gain) => track.Blow(at, 2 * pitch, seconds * 0.85f, gain * 0.24f, reed: 1.45f);

    extension(Track track)
    {
        /// <summary>The goblet drum's deep stroke, in the middle of the skin.</summary>
        public void Tom(float at, float gain = 1)
        {
            track.Glide(at, 0.06f, 190, 95, gain * 0.4f);
            track.Strike(at, 88, 0.5f, gain * 0.55f, (1, 1, 1), (1.59f, 0.45f, 0.5f), (2.3f, 0.35f, 0.35f), (3.6f, 0.2f, 0.2f));
            track.Hiss(at, 0.025f, 900, 500, gain * 0.25f);
        }

        /// <summary>Its bright stroke, on the rim.</summary>
        public void Bak(float at, float gain = 1)
        {
            track.Strike(
                at, track.Random.Between(470f, 490f), 0.14f, gain * 0.26f, (1, 1, 1), (1.52f, 0.7f, 0.7f), (2.18f, 0.6f, 0.5f),
                (3.4f, 0.4f, 0.3f));
            track.Hiss(at, 0.035f, 3200, 2200, gain * 0.3f);
        }

        /// <summary>A finger snapped against its edge.</summary>
        public void Pelang(float at, float gain = 1)
        {
            track.Strike(at, 940, 0.06f, gain * 0.14f, (1, 1, 1), (1.7f, 0.6f, 0.6f));
            track.Hiss(at, 0.02f, 4200, 3200, gain * 0.2f);
        }

        /// <summary>The bell of the zurkhaneh.</summary>
        public void Bell(float at, float pitch, float seconds = 1.8f, float gain = 1) => track.Strike(
            at, pitch, seconds, gain * 0.3f, (1, 1, 1), (1.004f, 0.4f, 1), (2, 0.5f, 0.7f), (2.76f, 0.4f, 0.5f), (4.07f, 0.25f, 0.3f),
            (5.4f, 0.15f, 0.2f));

        public void Gong(float at, float pitch, float seconds, float gain = 1)
        {
            track.Strike(
                at, pitch, seconds, gain * 0.3f,
                (1, 1, 1), (1.01f, 0.5f, 1), (1.48f, 0.7f, 0.9f), (2.09f, 0.8f, 0.8f), (2.92f, 0.5f, 0.6f), (4.3f, 0.4f, 0.5f));
            track.Hiss(at, seconds / 2, 1800, 900, gain * 0.08f);
        }

        /// <summary>Small glassy notes in a row, given in semitones above a pitch.</summary>
        public void Chimes(float at, float pitch, float gap, float ring, params ReadOnlySpan<float> semitones)
        {
            for (int i = 0; i < semitones.Length; i++)
                track.Strike(at + i * gap, Above(pitch, semitones[i]), ring, 0.4f, (1, 1, 1), (2, 0.25f, 0.5f), (3.01f, 0.1f, 0.3f));
        }

        /// <summary>Notes in a row on an instrument, given in semitones above a pitch. The last is held.</summary>
        public void Phrase(Instrument play, float at, float pitch, float gap, float hold, params ReadOnlySpan<float> semitones)
        {
            for (int i = 0; i < semitones.Length; i++)
                play(track, at + i * gap, Above(pitch, semitones[i]), i == semitones.Length - 1 ? hold : gap, 1);
        }

        public void Knock(float at, float pitch, float gain = 1) =>
            track.Strike(at, pitch, 0.08f, gain * 0.5f, (1, 1, 1), (2.4f, 0.3f, 0.4f));

        public void Thud(float at, float seconds, float gain = 1)
        {
            track.Glide(at, seconds, 130, 42, gain * 0.7f, edge: 0.8f, swell: 0.01f);
            track.Hiss(at, seconds * 0.6f, 700, 140, gain * 0.8f, swell: 0.01f);
        }

        /// <summary>Calls <paramref name="play"/> at random moments of a stretch of time, with a gain that dies away along it.</summary>
        public void Scatter(float at, float seconds, int count, Action<float, float> play)
        {
            for (int i = 0; i < count; i++)
            {
                float along = (i + track.Random.Value) / count;
                play(at + along * seconds, (1 - 0.8f * along) * track.Random.Between(0.4f, 1f));
            }
        }

        public void Applause(float at, float seconds, float gain = 1) => track.Scatter(at, seconds, (int)(seconds * 70), (time, level) =>
            track.Hiss(time, 0.03f, track.Random.Between(900f, 2400f), 1100, gain * level * 0.6f, focus: 2.5f));

        /// <summary>Many people calling out one vowel, their pitch bending by a factor.</summary>
        public void Voices(float at, float seconds, float vowel, float bend, float gain = 1, int people = 14)
        {
            for (int i = 0; i < people; i++)
            {
                float pitch = track.Random.Between(140f, 340f), late = track.Random.Between(0f, seconds * 0.15f);
                track.Glide(at + late, seconds * 0.85f, pitch, pitch * bend, gain * 0.07f, edge: vowel / pitch * 0.7f, swell: 0.25f);
            }
            track.Hiss(at, seconds, vowel, vowel * bend, gain * 0.5f, focus: 2.5f, swell: 0.25f);
            track.Hiss(at, seconds, vowel * 1.7f, vowel * 1.7f * bend, gain * 0.25f, focus: 3, swell: 0.25f);
        }
    }

    private static float Above(float pitch, float semitones) => pitch * MathF.Pow(2, semitones / 12);
}
