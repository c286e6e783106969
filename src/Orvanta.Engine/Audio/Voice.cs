namespace Orvanta.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    /// <summary>A loop fades in, and whatever is stopped fades out, over 10 ms: a sudden edge would click.</summary>
    private const float FadeStep = 100f / Mixer.SampleRate;

    private double position;
    private float fade = loop ? 0 : 1;
    private bool begun;
    private bool stopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loop => loop;

    public void Stop() => stopped = true;

    /// <summary>Whether the other voice is about to play the very same thing.</summary>
    public bool Doubles(Voice other) =>
        other is { begun: false, stopped: false } && other.Clip == clip && other.Source == source && other.Loop == loop;

    /// <summary>Adds its next samples to a stereo buffer. False when it has ended.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (stopped && !begun)
            return false;
        if (!clip.Samples.IsCompleted)
            return true;
        if (clip.Samples.Result is not { Frames: > 0 } wave)
            return false;

        begun = true;
        double step = (double)wave.SampleRate / Mixer.SampleRate;
        float gain = source.Volume / short.MaxValue;
        for (int i = 0; i < stereo.Length; i += Mixer.Channels, position += step)
        {
            if (position >= wave.Frames)
            {
                if (!loop)
                    return false;
                position %= wave.Frames;
            }
            fade = stopped ? fade - FadeStep : Math.Min(1, fade + FadeStep);
            if (fade <= 0)
                return false;
            stereo[i] += fade * gain * Interpolate(wave, 0);
            stereo[i + 1] += fade * gain * Interpolate(wave, wave.Channels - 1);
        }
        return true;
    }

    /// <summary>A cubic through the four nearest samples; a straight line would dull the treble and add a fizz.</summary>
    private float Interpolate(Wave wave, int channel)
    {
        int frame = (int)position;
        float t = (float)(position - frame);
        float before = Sample(wave, frame - 1, channel);
        float here = Sample(wave, frame, channel);
        float next = Sample(wave, frame + 1, channel);
        float after = Sample(wave, frame + 2, channel);
        float bend = 2 * before - 5 * here + 4 * next - after + t * (3 * (here - next) + after - before);
        return here + t / 2 * (next - before + t * bend);
    }

    private short Sample(Wave wave, int frame, int channel)
    {
        int frames = wave.Frames;
        if (frame >= 0 && frame < frames)
            return wave.Samples[frame * wave.Channels + channel];
        return loop ? wave.Samples[(frame + frames) % frames * wave.Channels + channel] : default;
    }
}
