using System.Text;

namespace Orvanta.Widgets;

/// <summary>A text set in a box, in design pixels. It shrinks until it fits.</summary>
internal sealed class TextLayout
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.5f;

    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly List<Letter> letters;
    private readonly TextStyle style;
    private List<(int Start, int End, float Width)> lines = [];

    /// <param name="box">The room it has; infinite along an axis on which it may grow.</param>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        letters = Markup.Read(text, style);
        FontSize = style.Size;
        while (!Set(box) && FontSize > style.Size * SmallestShare)
            FontSize -= ShrinkStep;
    }

    public float FontSize { get; private set; }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>How far letters and their outlines can reach beyond the block.</summary>
    public float Overhang => MathF.Ceiling(style.OutlineWidth(FontSize) / 2 + FontSize * 0.12f);

    public string PlainText => Spell(0, letters.Count);

    public static float Share(Alignment alignment) => (int)alignment / 2f;

    /// <summary>The pieces of one colour, each with the start of its baseline in the block.</summary>
    /// <remarks>In loops: queries over letters would be compiled while the first frame waits for its texts.</remarks>
    public List<(string Text, SKColor? Color, Vector2 At)> Runs()
    {
        var runs = new List<(string, SKColor?, Vector2)>();
        for (int index = 0; index < lines.Count; index++)
        {
            var (start, end, width) = lines[index];
            float x = (Extent.X - width * FontSize) * Share(style.Align);
            float y = FontSize * (0.5f + index * style.Leading + BaselineDrop);
            for (int from = start, to = start; from < end; from = to)
            {
                double advance = 0;
                for (; to < end && letters[to].Color == letters[from].Color; to++)
                    advance += letters[to].Advance;
                runs.Add((Spell(from, to), letters[from].Color, new Vector2(x, y)));
                x += FontSize * (float)advance;
            }
        }
        return runs;
    }

    private string Spell(int from, int to)
    {
        var text = new StringBuilder(to - from);
        for (int i = from; i < to; i++)
            text.Append(letters[i].Rune.ToString());
        return text.ToString();
    }

    private bool Set(Vector2 box)
    {
        const float slack = 0.01f;
        lines = LineBreaker.Break(letters, style.Wraps ? box.X / FontSize + slack : float.PositiveInfinity);
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Extent = FontSize * new Vector2(widest, lines.Count == 0 ? 0 : 1 + (lines.Count - 1) * style.Leading);
        return Extent.X <= box.X + FontSize * slack && (lines.Count <= 1 || Extent.Y <= box.Y + slack);
    }
}
