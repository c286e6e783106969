namespace Orvanta.Engine;

/// <summary>Adds up everything that plays. The sound device pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 16;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Raised with a clip's path when it starts, whether or not anyone can hear it.</summary>
    public event Action<string>? Played;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Until then nothing is read or mixed.</summary>
    public bool HasListener { get; set; }

    public AudioSource CreateSource() => new(this);

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(stereo))
                    End(i);
        }
        foreach (ref float sample in stereo)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        Played?.Invoke(voice.Clip.Path);
        if (!HasListener)
            return;
        lock (gate)
        {
            // Copies that start together would only add up to one much louder sound.
            if (voices.Exists(voice.Doubles))
                return;
            if (voices.Count >= MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static playing => !playing.Loop)));
            voices.Add(voice);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source)
                    voice.Stop();
        }
    }

    /// <summary>A loop is music, whose samples are too many to keep once it has stopped.</summary>
    private void End(int index)
    {
        var ended = voices[index];
        voices.RemoveAt(index);
        if (ended.Loop && !voices.Exists(voice => voice.Clip == ended.Clip))
            ended.Clip.Forget();
    }

    /// <summary>Bends the loudest peaks, where many sounds meet, so that they never clip.</summary>
    private static float Limit(float sample)
    {
        const float knee = 0.7f;
        float over = Math.Abs(sample) - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(over / (1 - knee)), sample);
    }
}
