/*
 * Collects text fields and files through chained calls and turns them into the body that
 * HttpGameServer posts. Without files the body is URL-encoded; a single file makes it multipart,
 * with the fields ahead of the files.
 */
using System.Net.Http.Headers;

namespace Orvanta.Services;

/// <summary>The text fields and files of a request.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<(string Name, string FileName, byte[] Bytes)> files = [];

    public WebForm Add<T>(string name, T value)
    {
        // A null value becomes an empty string, and numbers and dates are written in the current
        // culture.
        fields.Add(new(name, $"{value}"));
        return this;
    }

    public WebForm AddFile(string name, string fileName, byte[] bytes)
    {
        // Keeps the caller's array, not a copy, so it must not change until the request is sent.
        files.Add((name, fileName, bytes));
        return this;
    }

    internal HttpContent ToContent()
    {
        if (files.Count == 0)
            return new FormUrlEncodedContent(fields);

        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            parts.Add(new StringContent(value), Quoted(name));
        foreach (var (name, fileName, bytes) in files)
        {
            var file = new ByteArrayContent(bytes);
            file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
            // Set by hand because Add with a file name would also write a filename* parameter.
            file.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
            {
                Name = Quoted(name),
                FileName = Quoted(fileName),
            };
            parts.Add(file);
        }
        return parts;
    }

    // The framework leaves plain names bare, which many servers' form readers refuse.
    private static string Quoted(string name) => $"\"{name}\"";
}
