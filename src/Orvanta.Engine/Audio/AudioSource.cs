namespace Orvanta.Engine;

/// <summary>Plays one looping clip at a time, and any number of one-shots over each other.</summary>
public sealed class AudioSource(Mixer mixer)
{
    public float Volume { get; set; } = 1;

    /// <summary>The clip that loops now, or null.</summary>
    public AudioClip? Looping { get; private set; }

    public void PlayLoop(AudioClip clip)
    {
        Stop();
        Looping = clip;
        mixer.Start(new Voice(this, clip, loop: true));
    }

    public void PlayOneShot(AudioClip clip) => mixer.Start(new Voice(this, clip, loop: false));

    public void Stop()
    {
        Looping = null;
        mixer.Stop(this);
    }
}
