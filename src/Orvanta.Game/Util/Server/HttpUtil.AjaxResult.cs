using System.Text.Json;

namespace Orvanta.Game;

public sealed partial class HttpUtil
{
    /// <summary>An answer: a JSON object, whose members are read when a handler asks for them.</summary>
    public sealed class AjaxResult
    {
        private readonly JsonElement body;

        public AjaxResult(string cmd, string text)
        {
            (this.cmd, this.text) = (cmd, text);
            body = JsonSerializer.Deserialize<JsonElement>(text);
            if (body.ValueKind != JsonValueKind.Object)
                throw new FormatException("The answer is not a JSON object.");
        }

        public string cmd { get; }
        public string text { get; }

        /// <summary>0 means success, and so does no code at all.</summary>
        public int code =>
            TextOf("code") is "" ? 0
            : int.TryParse(TextOf("code"), out int number) ? number
            : throw new FormatException("The answer's code is not a number.");

        public string msg => TextOf("msg");

        public JsonElement? data =>
            body.TryGetProperty("data", out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

        /// <summary>A member as text; empty when it is missing or null.</summary>
        public string TextOf(string member) => body.TryGetProperty(member, out var value) ? value.ToString() : "";
    }
}
