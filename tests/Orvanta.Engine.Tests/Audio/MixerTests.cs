/*
 * Drives a Mixer by hand and compares its output with sums worked out in advance. Clip writes a
 * wave file to a temporary folder and waits until it is read, a source plays it, and Left pulls
 * frames and keeps one side. Mixing is what moves time on, so consecutive calls to Left hear
 * consecutive stretches of the same sound.
 */
namespace Orvanta.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Mixing this many frames takes a starting loop to full volume, or a stopped one to silence.
    /// </summary>
    private const int FadeFrames = 450;
    private const float Tolerance = 0.001f;

    private readonly TempFolder folder = new();
    private readonly Mixer mixer = new() { HasListener = true };

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A clip of rate / 50 frames lasts 20 ms and holds exactly 20 cycles of 1000 Hz (882 frames at
    /// 44100), so its end meets its start in phase. A slip at the seam or in resampling shows as a
    /// deviation from the cosine.
    /// </summary>
    [Theory]
    [InlineData(22050)]
    [InlineData(44100)]
    [InlineData(48000)]
    public async Task A_loop_of_any_rate_keeps_its_pitch_and_runs_through_its_seam(int rate)
    {
        const int hz = 1000;
        var clip = await Clip(rate / 50, frame => 0.5 * Math.Cos(Math.Tau * hz * frame / rate), rate);

        mixer.CreateSource().PlayLoop(clip);
        float[] heard = [.. Left(1001), .. Left(3000)];

        for (int i = FadeFrames; i < heard.Length; i++)
            Assert.Equal(0.5 * Math.Cos(Math.Tau * hz * i / Mixer.SampleRate), heard[i], Tolerance);
    }

    [Fact]
    public async Task One_shots_overlap_at_their_source_s_volume_and_end()
    {
        var clip = await Clip(100, _ => 0.4);
        var source = mixer.CreateSource();
        source.Volume = 0.5f;

        // At volume 0.5 the 0.4 clip adds 0.2. The second shot starts 60 frames into the first, so
        // both sound for 40 frames, then the second alone for 60.
        source.PlayOneShot(clip);
        Assert.Equal(0.2f, Left(60)[^1], Tolerance);
        source.PlayOneShot(clip);

        AssertAll(0.4f, Left(40));
        AssertAll(0.2f, Left(60));
        AssertAll(0, Left(60));
    }

    /// <summary>
    /// Plain addition would give 5 x 0.2 = 1.0.
    /// </summary>
    [Fact]
    public async Task Copies_of_a_sound_that_start_together_are_no_louder_than_one()
    {
        var clip = await Clip(100, _ => 0.2);
        var source = mixer.CreateSource();

        for (int copy = 0; copy < 5; copy++)
            source.PlayOneShot(clip);

        AssertAll(0.2f, Left(100));
    }

    [Fact]
    public async Task A_stereo_clip_keeps_its_sides_and_a_mono_one_fills_both()
    {
        var source = mixer.CreateSource();
        source.PlayOneShot(await Clip(Encode([0.1, -0.3], channels: 2)));
        source.PlayOneShot(await Clip(1, _ => 0.1));

        // One frame holds both clips: 0.1 + 0.1 on the left, -0.3 + 0.1 on the right.
        var frame = new float[Mixer.Channels];
        mixer.Mix(frame);

        Assert.Equal(0.2f, frame[0], Tolerance);
        Assert.Equal(-0.2f, frame[1], Tolerance);
    }

    [Fact]
    public async Task Stopping_a_source_fades_it_out_and_leaves_the_others_playing()
    {
        var music = mixer.CreateSource();
        music.PlayLoop(await Clip(100, _ => 0.5));
        mixer.CreateSource().PlayLoop(await Clip(100, _ => 0.1));
        float[] before = Left(FadeFrames);

        music.Stop();
        // The leading 0 brings the very first sample into the check. An even rise to 0.6 over 450
        // frames is about 0.0013 a frame, within the 0.002 allowed; an abrupt stop would jump by
        // 0.5.
        float[] heard = [0, .. before, .. Left(FadeFrames)];

        Assert.Null(music.Looping);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
        AssertAll(0.1f, Left(100));
    }

    [Fact]
    public async Task A_loop_that_is_stopped_and_started_between_two_buffers_plays_once()
    {
        var clip = await Clip(100, _ => 0.2);
        var source = mixer.CreateSource();

        source.PlayLoop(clip);
        source.Stop();
        source.PlayLoop(clip);

        Assert.Equal(0.2f, Left(FadeFrames)[^1], Tolerance);
    }

    /// <summary>
    /// The identity of the Samples task shows whether the clip was released: halfway through the
    /// fade it is still the first task, afterwards a new one.
    /// </summary>
    [Fact]
    public async Task A_loop_lets_go_of_its_samples_once_it_has_faded_out_and_reads_them_again_to_play()
    {
        var clip = await Clip(100, _ => 0.3);
        var music = mixer.CreateSource();
        music.PlayLoop(clip);
        Left(FadeFrames);
        var read = clip.Samples;

        music.Stop();
        Left(FadeFrames / 2);
        Assert.Same(read, clip.Samples);
        Left(FadeFrames);
        Assert.NotSame(read, clip.Samples);

        await clip.Samples;
        music.PlayLoop(clip);
        Assert.Equal(0.3f, Left(FadeFrames)[^1], Tolerance);
    }

    [Fact]
    public async Task A_flood_of_sounds_neither_clips_nor_drives_out_the_music()
    {
        mixer.CreateSource().PlayLoop(await Clip(100, _ => 0.1));
        // Forty shots at 0.9 would add up to 36. They last exactly one fade, so the next buffer
        // holds the loop alone.
        var loud = await Clip(FadeFrames, frame => frame % 2 == 0 ? 0.9 : -0.9);

        for (int i = 0; i < 40; i++)
            mixer.CreateSource().PlayOneShot(loud);

        Assert.All(Left(FadeFrames), sample => Assert.InRange(Math.Abs(sample), 0.9f, 1f));
        AssertAll(0.1f, Left(100));
    }

    /// <summary>
    /// Each case overwrites part of the wave header at the offset. The last one changes the third
    /// byte of the data length, adding 65536 to the 4 bytes really there.
    /// </summary>
    [Theory]
    [InlineData(12, "junk")] // no format
    [InlineData(22, "\u0006")] // six channels
    [InlineData(24, "\0\0\0\0")] // no sample rate
    [InlineData(34, "\u0008")] // eight bits
    [InlineData(42, "\u0001")] // more data promised than there is
    public async Task A_damaged_file_is_logged_once_and_plays_nothing(int offset, string damage)
    {
        byte[] file = Encode([0.5, 0.5]);
        System.Text.Encoding.ASCII.GetBytes(damage).CopyTo(file, offset);
        List<string> logged = [];
        void Note(LogLevel level, string message) => logged.Add(message);

        // Log.Written outlives the test, so the handler has to come off even when an assertion
        // fails.
        Log.Written += Note;
        try
        {
            mixer.CreateSource().PlayLoop(await Clip(file));
            AssertAll(0, Left(FadeFrames));
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Contains(folder.Path, Assert.Single(logged));
    }

    private static void AssertAll(float expected, float[] samples) =>
        Assert.All(samples, sample => Assert.Equal(expected, sample, Tolerance));

    private static byte[] Encode(IEnumerable<double> samples, int channels = 1, int rate = Mixer.SampleRate) =>
        new Wave([.. samples.Select(sample => (short)(sample * short.MaxValue))], channels, rate).Encode();

    private Task<AudioClip> Clip(int frames, Func<int, double> sample, int rate = Mixer.SampleRate) =>
        Clip(Encode(Enumerable.Range(0, frames).Select(sample), rate: rate));

    /// <summary>A clip that has been read already, so that it starts with the very next buffer.</summary>
    private async Task<AudioClip> Clip(byte[] bytes)
    {
        string name = Path.GetRandomFileName();
        File.WriteAllBytes(folder[name], bytes);
        var clip = new AudioClip(name, folder[name]);
        await clip.Samples;
        return clip;
    }

    /// <summary>
    /// Keeps the even positions of the interleaved buffer, which are the left side.
    /// </summary>
    private float[] Left(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
