/*
 * Runs over the whole game once for each sample save, by visiting its screens and by random input.
 * Both report trouble as text, so comparing with an empty string puts it in the failure message.
 */
using Orvanta.Playtest;
using SkiaSharp;

namespace Orvanta.Game.Tests;

public sealed class WholeGameTests
{
    private static readonly SKSizeI Small = new(667, 375);

    public static TheoryData<SampleSave> Saves => [.. Enum.GetValues<SampleSave>()];

    [Theory]
    [MemberData(nameof(Saves))]
    public void Every_screen_opens_with_its_pictures_and_its_texts_filled_in(SampleSave save) =>
        Assert.Equal("", string.Join('\n', Gallery.Visit(save, Small, folder: null)));

    [Theory]
    [MemberData(nameof(Saves))]
    public void Random_input_breaks_nothing(SampleSave save)
    {
        using var playground = new Playground(save, seed: (int)save, Small);
        var monkey = new Monkey(playground, seed: (int)save);
        Assert.Equal("", monkey.Play(2000) ?? "");
        // Guards against a run that passes only because it got stuck on a few screens.
        Assert.True(monkey.Seen.Count >= 8, string.Join(' ', monkey.Seen));
    }
}
