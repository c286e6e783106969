using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>Small values by key, kept in one JSON file that is replaced whole at the end of a frame that changed it.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> values = [];
    private readonly string file;
    private bool changed;

    public Preferences(string file)
    {
        this.file = file;
        if (File.Exists(file))
            Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double value ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Puts every change on the disk now. A crash leaves the old file or the new one, never a part.</summary>
    public void Flush()
    {
        if (!changed)
            return;
        try
        {
            Write(file + ".new");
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
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Load()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var member in json.RootElement.EnumerateObject())
                values[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetDouble();
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            SetAside();
            Log.Error($"The preferences cannot be read and are set aside as {file}.unreadable: {error.Message}");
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
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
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
