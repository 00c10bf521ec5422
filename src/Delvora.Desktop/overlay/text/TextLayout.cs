namespace Delvora.Desktop.Overlay;

/// <summary>A stretch of a text that stands on one line; its width is in font sizes.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>Breaks a text into lines at the largest size at which it fits a box. It needs no window.</summary>
public sealed class TextLayout(TextStyle style)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    private const float SmallestShare = 0.1f;
    private const float LegibleShare = 0.6f;
    private const float ShrinkStep = 0.96f;

    /// <summary>A text gives up this much of its size to stay on one line.</summary>
    private const float OneLineShare = 0.85f;

    private readonly Typeface _face = Typeface.Of(style.Weight);
    private readonly List<TextLine> _lines = [];
    private Vector2 _box;
    private bool _splitsWord;

    public string Value { get; private set; } = "";

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; private set; } = style.Size;

    /// <summary>The lines and the padding around them, in font sizes.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The room between the lines and each side of a backing, in font sizes.</summary>
    public Vector2 Padding { get; } = style.Backing is null ? Vector2.Zero : new(0.7f, 0.35f);

    /// <summary>It had to shrink too far to read well, or has a letter that the font lacks.</summary>
    public bool IsMisfit =>
        FontSize < style.Size * LegibleShare || Value.Any(letter => letter != '\n' && _face[letter].IsMissing);

    /// <summary>Does nothing while the text and the box stay as they were.</summary>
    public void Fit(string value, Vector2 box)
    {
        if (value == Value && box == _box)
            return;

        (Value, _box, FontSize) = (value, box, style.Size);
        while (!FitsAt(FontSize) && FontSize > style.Size * SmallestShare)
            FontSize *= ShrinkStep;

        if (_lines.Count > 1 && !value.Contains('\n'))
            PreferOneLine();
        if (_lines.Count > 1 && style.Align == TextAlign.Centre && !_splitsWord)
            Balance();
    }

    private bool FitsAt(float size)
    {
        Wrap(_box.X / size - 2 * Padding.X);
        return !_splitsWord && Extent.Y * size <= _box.Y;
    }

    private void PreferOneLine()
    {
        var size = _box.X / (_face.Measure(Value) + 2 * Padding.X);
        if (size < FontSize * OneLineShare)
            return;

        FontSize = MathF.Min(size, FontSize);
        Wrap(float.MaxValue);
    }

    // Narrows the lines for as long as that adds none, so that no word is left alone on the last.
    private void Balance()
    {
        var count = _lines.Count;
        float width;
        do
        {
            width = Extent.X - 2 * Padding.X + 0.01f;
            Wrap(width * ShrinkStep - 0.02f);
        }
        while (_lines.Count == count && !_splitsWord && width > 1);

        Wrap(width);
    }

    private void Wrap(float width)
    {
        _lines.Clear();
        _splitsWord = false;
        var widest = 0f;
        for (var start = 0; start < Value.Length;)
        {
            var end = EndOfLine(start, width);
            var line = Value.AsSpan(start, end - start).TrimEnd(' ');
            _lines.Add(new(start, line.Length, _face.Measure(line)));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = end < Value.Length && Value[end] is ' ' or '\n' ? end + 1 : end;
        }

        Extent = new Vector2(widest, 1 + (_lines.Count - 1) * LineHeight) + 2 * Padding;
    }

    private int EndOfLine(int start, float width)
    {
        var lastSpace = -1;
        for (var i = start; i < Value.Length; i++)
        {
            if (Value[i] == '\n')
                return i;

            width -= _face[Value[i]].Advance;
            if (Value[i] == ' ')
            {
                lastSpace = i;
            }
            else if (width < 0)
            {
                _splitsWord |= lastSpace < 0;
                return lastSpace < 0 ? Math.Max(i, start + 1) : lastSpace;
            }
        }

        return Value.Length;
    }
}
