namespace Harvostel.Game.Sounds.Synthesis;

/// <summary>The raw sounds that instruments and effects are made of. Times are in seconds and pitches in hertz.</summary>
internal static class Oscillators
{
    private const float Rate = Track.Rate;

    extension(Track track)
    {
        /// <summary>A struck body: sine partials that die away, each at a ratio of the pitch and for a share of the time.</summary>
        public void Strike(
            float at, float pitch, float seconds, float gain, params ReadOnlySpan<(float Ratio, float Gain, float Life)> partials)
        {
            float[] sound = Track.Blank(seconds);
            foreach (var partial in partials)
            {
                double turn = Math.Tau * pitch * partial.Ratio / Rate;
                if (turn > 2)
                    continue;
                int length = (int)(sound.Length * partial.Life);
                double decay = Math.Exp(-6.5 / length), push = 2 * decay * Math.Cos(turn), before = 0, now = partial.Gain * Math.Sin(turn);
                for (int i = 1; i < length; i++)
                {
                    sound[i] += (float)now;
                    (before, now) = (now, push * now - decay * decay * before);
                }
            }
            track.Add(at, sound, gain);
        }

        /// <summary>A tone that slides. <paramref name="edge"/> adds overtones; <paramref name="swell"/> is where it is loudest, from 0 to
        /// 1.</summary>
        public void Glide(
            float at, float seconds, float from, float to, float gain = 1, float edge = 0, float swell = 0.03f, float warble = 0)
        {
            float[] sound = Track.Blank(seconds);
            float phase = 0, pitch = from, slide = MathF.Pow(to / from, 1f / sound.Length);
            for (int i = 0; i < sound.Length; i++, pitch *= slide)
            {
                float shake = warble == 0 ? 1 : 1 + warble * MathF.Sin(i * (MathF.Tau * 26 / Rate));
                phase = (phase + MathF.Tau * pitch * shake / Rate) % MathF.Tau;
                float level = Envelope(i / (float)sound.Length, swell);
                sound[i] = level * MathF.Sin(edge == 0 ? phase : phase + edge * level * MathF.Sin(phase));
            }
            track.Add(at, sound, gain);
        }

        /// <summary>Noise in a band that slides; a higher <paramref name="focus"/> narrows the band.</summary>
        public void Hiss(float at, float seconds, float from, float to, float gain = 1, float focus = 1.5f, float swell = 0.03f)
        {
            float[] sound = Track.Blank(seconds);
            float band = 0, low = 0, soft = 0, tuning = MathF.Tau * from / Rate, slide = MathF.Pow(to / from, 1f / sound.Length);
            for (int i = 0; i < sound.Length; i++, tuning *= slide)
            {
                low += tuning * band;
                band += tuning * (track.Random.Between(-1f, 1f) - low - band / focus);
                soft += (band - soft) * Math.Min(1, 2 * tuning);
                sound[i] = soft * Envelope(i / (float)sound.Length, swell) / MathF.Sqrt(tuning * focus);
            }
            track.Add(at, sound, gain);
        }

        /// <summary>A plucked string: a burst that circles in a delay line, tuned between samples so that quarter tones are true.</summary>
        public void Pluck(float at, float pitch, float seconds, float gain = 1, float brightness = 0.55f)
        {
            float period = Rate / pitch - 0.5f;
            float[] line = new float[(int)(period - 0.1f)], sound = Track.Blank(seconds);
            float fraction = period - line.Length, tuning = (1 - fraction) / (1 + fraction), loss = MathF.Exp(-4.5f / (seconds * pitch));
            float scrape = 0;
            for (int i = 0; i < line.Length; i++)
            {
                float along = i / (float)line.Length;
                scrape += (track.Random.Between(-1f, 1f) - scrape) * brightness;
                line[i] = Math.Min(along / 0.14f, (1 - along) / 0.86f) + scrape * brightness;
            }
            float mean = line.Average(), last = 0, lastDamped = 0, tuned = 0;
            foreach (ref float point in line.AsSpan())
                point -= mean;
            for (int i = 0, place = 0; i < sound.Length; i++, place = place + 1 == line.Length ? 0 : place + 1)
            {
                float damped = loss * (line[place] + last) / 2;
                last = line[place];
                line[place] = tuned = tuning * (damped - tuned) + lastDamped;
                lastDamped = damped;
                sound[i] = last * Math.Min(1, i / 50f);
            }
            track.Add(at, sound, gain);
        }

        /// <summary>A held, blown note that scoops up to its pitch and gains vibrato; <paramref name="reed"/> goes from flute to
        /// shawm.</summary>
        public void Blow(float at, float pitch, float seconds, float gain, float reed)
        {
            float[] sound = Track.Blank(seconds + 0.06f);
            float phase = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                float time = i / Rate, level = Math.Clamp(Math.Min(time / 0.035f, (sound.Length - i) / (0.08f * Rate)), 0, 1);
                float bend = 0.008f * Math.Min(1, time * 2) * MathF.Sin(time * MathF.Tau * 5.5f) - 0.3f * Math.Max(0, 0.05f - time);
                phase = (phase + MathF.Tau * pitch * (1 + bend) / Rate) % MathF.Tau;
                sound[i] = level / (1 + 0.4f * time) * MathF.Sin(phase + reed * level * MathF.Sin(phase));
            }
            track.Add(at, sound, gain);
            track.Hiss(at, seconds, 2 * pitch, 2 * pitch, gain * 0.14f, focus: 6, swell: 0.15f);
        }
    }

    private static float Envelope(float progress, float swell)
    {
        float fall = (1 - progress) / (1 - swell);
        return progress < swell ? Ease.InOut.Apply(progress / swell) : fall * fall;
    }
}
