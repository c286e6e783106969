/*
 * Pairs each output path with a function that renders it, and writes the results as encoded wave
 * files. The list holds functions, not sounds, so synthesis waits until Write calls them, in
 * parallel and in no fixed order; renderers must therefore not depend on each other, and paths
 * must differ.
 */
using Orvanta.Engine;

namespace Orvanta.Content.Sounds;

/// <summary>Every sound of the game, by its path in the music folder.</summary>
public static class SoundBook
{
    public static IReadOnlyList<(string Path, Func<Wave> Render)> All { get; } =
    [
        ("music_other/bgm_01.wav", ForgeTune.Render),
        ("music_other/bgm_02.wav", BattleTune.Render),
        .. In("music_other", InterfaceSounds.All),
        .. In("music_hero", Cries.All),
        .. In("music_skill", SkillSounds.All),
    ];

    public static void Write(string folder) =>
        Parallel.ForEach(
            All,
            sound =>
            {
                string file = Path.Combine(folder, sound.Path);
                // Creating a folder that exists does nothing, so parallel sounds may share one.
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, sound.Render().Encode());
            }
        );

    private static IEnumerable<(string, Func<Wave>)> In(string folder, IEnumerable<Recipe> recipes) =>
        recipes.Select<Recipe, (string, Func<Wave>)>(recipe =>
            ($"{folder}/{recipe.Name}.wav", () => Mastering.Effect(recipe.Make(), recipe.Level))
        );
}
