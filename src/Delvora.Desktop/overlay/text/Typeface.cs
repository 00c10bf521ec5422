/*
 * Reads letters from the font file of each weight and gives their shapes and measures for a size
 * of 1, which callers multiply by their own font size. Of picks the shared instance of a weight,
 * and its indexer reads a letter when it is first asked for and keeps it. Measure adds up the same
 * advances that the text is wrapped and drawn by.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Delvora.Desktop.Overlay;

/// <summary>A letter's outline (y down, from its origin on the baseline) and its advance, for a size of 1.</summary>
internal sealed record Letter(SKPath Shape, Rect Bounds, float Advance, bool IsMissing);

/// <summary>One weight of the game's font.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.714f;

    private const float DesignSize = 256;

    /// <summary>
    /// Of uses the enum's value as the index, so the values of FontWeight must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly Typeface[] Weights = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];

    private readonly ConcurrentDictionary<char, Letter> _letters = [];
    private readonly SKTypeface _file;
    private readonly SKFont _font;

    private Typeface(FontWeight weight)
    {
        _file = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"));
        _font = At(DesignSize);
    }

    public Letter this[char character] => _letters.GetOrAdd(character, static (wanted, face) => face.Read(wanted), this);

    public static Typeface Of(FontWeight weight) => Weights[(int)weight];

    public SKFont At(float size) => new(_file, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += this[character].Advance;
        return width;
    }

    private Letter Read(char character)
    {
        var glyph = _font.GetGlyph(character);
        var shape = _font.GetGlyphPath(glyph) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(1 / DesignSize, 1 / DesignSize));
        // The path has y down and the bounds have y up: a shape from -0.7 to 0.02 gets a Min.Y of
        // -0.02 and a height of 0.72.
        var bounds = new Rect(new(shape.Bounds.Left, -shape.Bounds.Bottom), new(shape.Bounds.Width, shape.Bounds.Height));
        // Glyph 0 is what a font gives for a character it lacks.
        return new(shape, bounds, _font.MeasureText([glyph]) / DesignSize, IsMissing: glyph == 0);
    }
}
