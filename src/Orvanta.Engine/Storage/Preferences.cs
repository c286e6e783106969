/*
 * Keeps preferences in a dictionary that is loaded from JSON once and then serves all reads and
 * writes. Setters and deletions only mark it as changed; Flush, which Runtime calls at the end of
 * a frame, writes it out. An unreadable file is moved aside and the values start empty, while a
 * file that cannot be moved or written is fatal.
 */
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>Small values by key, kept in one JSON file that is replaced whole at the end of a frame that changed it.</summary>
public sealed class Preferences
{
    private readonly string file;
    /// <summary>
    /// Load returns its failure as text instead of logging it, so that Loaded reports it on the
    /// thread that first asks for a value.
    /// </summary>
    private readonly Ahead<(Dictionary<string, object> Values, string? Failure)> reading;
    private bool changed;

    /// <summary>The file is read on another thread: the first reading of JSON is slow, and the first screen need not wait.</summary>
    public Preferences(string file)
    {
        this.file = file;
        reading = new(Load);
    }

    private Dictionary<string, object> Values => field ??= Loaded();

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Numbers are held as doubles, which represent every int and float exactly. A fraction is cut
    /// off, so 2.9 reads as 2, and a key that holds a string gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double value ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>Puts every change on the disk now. A crash leaves the old file or the new one, never a part.</summary>
    public void Flush()
    {
        // Leaves before touching Values, so a frame without changes costs no disk access.
        if (!changed)
            return;
        try
        {
            Write(file + ".new");
            // The move comes only after the new file is complete, and the flag is cleared last, so
            // a failed save still counts as unsaved.
            File.Move(file + ".new", file, overwrite: true);
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"无法保存设置 {file}：{error.Message}", error);
        }
    }

    private void Set(string key, object value)
    {
        // Compare before storing, or no change would ever show. A missing key gives null and
        // counts as a change, as does a different type: the number 1 against the text "1".
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private Dictionary<string, object> Loaded()
    {
        var (loaded, failure) = reading.Value;
        if (failure != null)
            Log.Error(failure);
        return loaded;
    }

    private (Dictionary<string, object>, string?) Load()
    {
        var read = new Dictionary<string, object>();
        if (!File.Exists(file))
            return (read, null);
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var member in json.RootElement.EnumerateObject())
                read[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetDouble();
            return (read, null);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Drops the members read before the failure, so that loading gives the whole file or
            // nothing. A value such as true ends up here too, because GetDouble rejects it.
            read.Clear();
            SetAside();
            return (read, $"The preferences cannot be read and are set aside as {file}.unreadable: {error.Message}");
        }
    }

    private void SetAside()
    {
        try
        {
            File.Move(file, file + ".unreadable", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"无法读取设置 {file}：{error.Message}", error);
        }
    }

    private void Write(string path)
    {
        using var stream = File.Create(path);
        // The writer has its own block because disposing it passes its buffered text to the
        // stream, which must happen before the flush to disk below.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }
}
