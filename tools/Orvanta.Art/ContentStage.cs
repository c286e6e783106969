/*
 * Makes the target folder match the current content, copying what changed and deleting what no
 * longer belongs. Write copies the source folders and fonts, then the baked pictures of each
 * package with a JSON index. Every path written goes through Claim, which records it in a shared
 * set, and the last step deletes the files that are not in it.
 */
using System.Text.Json;

namespace Orvanta.Art;

/// <summary>Lays out the content folder that a program reads: tables, layouts, sounds, fonts and baked pictures.</summary>
public sealed class ContentStage(Workspace workspace, Oven oven, string target)
{
    /// <summary>
    /// Full paths of the files that belong to this run, including those left untouched.
    /// </summary>
    private readonly HashSet<string> staged = [];

    public void Write(IReadOnlyList<Picture> pictures)
    {
        CopyAll("Data", "*.json");
        CopyAll("UI", "*.xml");
        CopyAll("music", "*.*");

        Copy(workspace.Font("500Medium"), "Fonts/Medium.ttf");
        Copy(workspace.Font("900Black"), "Fonts/Black.ttf");

        foreach (var package in pictures.GroupBy(picture => picture.Package))
            WritePackage($"UI/{package.Key}", package);

        // Must come last, since a file not yet claimed counts as stale. The list is completed
        // before the first deletion.
        foreach (string stale in Workspace.Files(target, "*").Except(staged).ToList())
            File.Delete(stale);
    }

    private void WritePackage(string folder, IEnumerable<Picture> pictures)
    {
        using var index = File.Create(Claim($"{folder}/pictures.json"));
        // Disposed before the stream declared above it, so the remaining JSON is flushed while the
        // file is still open.
        using var json = new Utf8JsonWriter(index);
        json.WriteStartObject();
        foreach (var picture in pictures)
        {
            var sizes = Oven.Sizes(picture);
            // Runs parallel to sizes: files[k] holds the frame files at sizes[k]. The first entry
            // becomes "frames" in the index and the rest become "smaller".
            var files = sizes
                .Select(size => picture.Frames.Select((_, frame) => oven.FileOf(picture, frame, size)).ToList())
                .ToList();
            foreach (string file in files.SelectMany(frames => frames))
                Copy(file, $"{folder}/{Path.GetFileName(file)}");

            json.WritePropertyName(picture.Name);
            JsonSerializer.Serialize(
                json,
                new
                {
                    size = new[] { picture.Width, picture.Height },
                    slice = picture.Slice ?? [],
                    fps = picture.FramesPerSecond,
                    frames = files[0].Select(Path.GetFileName),
                    smaller = sizes
                        .Zip(files)
                        .Skip(1)
                        .Select(stored => new
                        {
                            size = new[] { stored.First.Width, stored.First.Height },
                            frames = stored.Second.Select(Path.GetFileName),
                        }),
                }
            );
        }
        json.WriteEndObject();
    }

    private void CopyAll(string folder, string pattern)
    {
        foreach (string file in Workspace.Files(Path.Combine(workspace.Content, folder), pattern))
            Copy(file, Path.GetRelativePath(workspace.Content, file));
    }

    private void Copy(string source, string name)
    {
        var from = new FileInfo(source);
        // Claims the name before the check below, or an unchanged file would be deleted as stale.
        var to = new FileInfo(Claim(name));
        if (to.Exists && to.Length == from.Length && to.LastWriteTimeUtc == from.LastWriteTimeUtc)
            return;
        from.CopyTo(to.FullName, overwrite: true);
        // Gives the copy its source's time, which the check above compares on the next run.
        File.SetLastWriteTimeUtc(to.FullName, from.LastWriteTimeUtc);
    }

    private string Claim(string name)
    {
        // Resolved against the target, which must be a fully qualified path.
        string path = Path.GetFullPath(name, target);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        staged.Add(path);
        return path;
    }
}
