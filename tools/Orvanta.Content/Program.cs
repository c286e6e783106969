/*
 * Picks a job from the command line and returns its exit code: 0 after writing tables or sounds, 2
 * for anything else. The patterns match the whole argument list, so a verb followed by two folders
 * also ends in Usage.
 */
using Orvanta.Content;
using Orvanta.Content.Sounds;

// Makes the game's content from its hand-written sources. Run it from the repository's root.
return args switch
{
    ["tables"] => WriteTables(Path.Combine("content", "Data")),
    ["tables", var folder] => WriteTables(folder),
    ["sounds"] => WriteSounds(Path.Combine("content", "music")),
    ["sounds", var folder] => WriteSounds(folder),
    _ => Usage(),
};

static int WriteTables(string folder)
{
    Directory.CreateDirectory(folder);
    var files = TableWriter.Write(GameTables.Build());
    // Build has finished by now, so an exception there leaves existing table files untouched.
    foreach (var (name, json) in files)
        File.WriteAllText(Path.Combine(folder, name), json);
    Console.WriteLine($"Wrote {files.Count} tables to {folder}.");
    return 0;
}

static int WriteSounds(string folder)
{
    SoundBook.Write(folder);
    Console.WriteLine($"Wrote {SoundBook.All.Count} sounds to {folder}.");
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: Orvanta.Content VERB
          tables [FOLDER]   writes the configuration tables (default: content/Data)
          sounds [FOLDER]   synthesises the music and the effects (default: content/music)
        """
    );
    return 2;
}
