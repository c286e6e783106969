namespace Orvanta.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    private double position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loop => loop;

    /// <summary>Adds its next samples to a stereo buffer. False when it has ended.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (!clip.Samples.IsCompleted)
            return true;
        if (clip.Samples.Result is not { Frames: > 0 } wave)
            return false;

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
            stereo[i] += gain * Sample(wave, 0);
            stereo[i + 1] += gain * Sample(wave, wave.Channels - 1);
        }
        return true;
    }

    private float Sample(Wave wave, int channel)
    {
        int frame = (int)position;
        short here = wave.Samples[frame * wave.Channels + channel];
        short next = wave.Samples[(frame + 1) % wave.Frames * wave.Channels + channel];
        return float.Lerp(here, next, (float)(position - frame));
    }
}
