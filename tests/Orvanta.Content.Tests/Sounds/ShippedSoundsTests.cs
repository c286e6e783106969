/*
 * Compares the shipped WAV files with the sound book and the tables, and measures how they sound.
 * Read loads a file, Samples picks out one channel as fractions of full scale, and Levels and
 * SharpestCorner turn those into loudness and roughness, which the tests hold to fixed ranges.
 */
using Orvanta.Content.Sounds;

namespace Orvanta.Content.Tests;

public class ShippedSoundsTests
{
    private const string Click = "music_other/mic_19.wav";

    private static readonly string Folder = Shipped.Folder("music");

    private static IEnumerable<string> Paths => SoundBook.All.Select(sound => sound.Path);
    private static IEnumerable<string> Effects => Paths.Where(path => !path.Contains("bgm_"));

    [Fact]
    public void The_files_are_the_recipes_and_those_are_the_sounds_that_the_game_names()
    {
        string[] named =
        [
            .. Enumerable.Range(1, 22).Select(id => $"music_other/{(id <= 2 ? "bgm" : "mic")}_{id:00}.wav"),
            .. Shipped.Tables.Rows<Hero_E>().Select(hero => $"music_hero/{hero.sound}.wav"),
            .. from skill in Shipped.Tables.Rows<Skill_E>()
            where skill.sound != ""
            select $"music_skill/{skill.sound}.wav",
        ];
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);

        // Heroes or skills may share a sound, so the names are reduced to one of each. Paths is
        // not, so a second recipe for the same path fails.
        Assert.Equal(named.Distinct().Order(), Paths.Order());
        Assert.Equal(
            Paths.Order(),
            files.Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Order()
        );
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 0, 14_000_000);
    }

    [Theory]
    [InlineData("music_other/bgm_01.wav")]
    [InlineData("music_other/bgm_02.wav")]
    public void A_piece_lasts_a_minute_at_an_even_level_and_loops_without_a_click(string path)
    {
        var wave = Read(path);

        Assert.True(wave.Frames >= 60 * wave.SampleRate);
        for (int channel = 0; channel < wave.Channels; channel++)
        {
            double[] samples = Samples(wave, channel);
            // A peak of 0.71 is about 3 dB below full scale.
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.71);
            Assert.All(Levels(samples, 3 * wave.SampleRate), level => Assert.InRange(level, -31, -21));

            // A click is a sharper corner in the wave than the music has just before it.
            double[] seam = [.. samples[^2..], .. samples[..2]];
            // The four samples span the join, so the corners measured are those at the last and
            // the first sample. The limit is the sharpest corner in the last tenth of a second.
            Assert.InRange(SharpestCorner(seam), 0, SharpestCorner(samples[^(wave.SampleRate / 10)..]));
        }
    }

    [Fact]
    public void Effects_are_short_and_of_like_loudness_and_begin_and_end_in_silence() =>
        Assert.All(
            Effects,
            path =>
            {
                var wave = Read(path);
                double[] samples = Samples(wave);

                Assert.InRange((double)wave.Frames / wave.SampleRate, 0.03, 2.5);
                Assert.InRange(samples.Max(Math.Abs), 0.1, 0.71);
                // Only the loudest tenth of a second counts, so a quiet tail does not matter.
                Assert.InRange(Levels(samples, wave.SampleRate / 10).Max(), -26, -13);
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
            }
        );

    [Fact]
    public void The_button_click_is_brief_and_mellow()
    {
        var wave = Read(Click);
        // A plain wave rises through zero once a cycle, so crossings per second give roughly its
        // pitch in hertz.
        int crossings = wave.Samples.Zip(wave.Samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        double seconds = (double)wave.Frames / wave.SampleRate;

        Assert.InRange(seconds, 0, 0.1);
        Assert.InRange(crossings / seconds, 200, 1000);
    }

    private static Wave Read(string path) => Wave.Read(Path.Combine(Folder, path));

    /// <summary>
    /// Channels are interleaved, so sample i belongs to channel i % Channels. Dividing by 32768
    /// brings 16-bit values into the range -1 to 1.
    /// </summary>
    private static double[] Samples(Wave wave, int channel = 0) =>
        [.. wave.Samples.Where((_, i) => i % wave.Channels == channel).Select(sample => sample / 32768.0)];

    /// <summary>
    /// Mean power in decibels: a steady 0.1 has a mean square of 0.01, which is -20. A silent
    /// window gives minus infinity.
    /// </summary>
    private static IEnumerable<double> Levels(double[] samples, int window) =>
        samples.Chunk(window).Select(chunk => 10 * Math.Log10(chunk.Average(sample => sample * sample)));

    /// <summary>
    /// Takes the largest second difference: 1, 2, 3 is straight and gives 0, while 0, 1, 0 gives 2.
    /// It needs at least three samples.
    /// </summary>
    private static double SharpestCorner(double[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
