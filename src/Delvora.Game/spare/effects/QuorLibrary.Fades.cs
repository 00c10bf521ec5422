/*
 * Builds fades for images, texts and sprites from a few private helpers. FadeDown, FadeUp and
 * FadeSprite pass on a test of the current alpha, and that test, not the elapsed time, decides
 * when the fade is over. A change of the alpha from elsewhere can thus end a fade early.
 */
using Delvora.Engine.Spare;

namespace Delvora.Game.Foundation;

/// <summary>Fades that go one way only: each ends as soon as the alpha has reached its end, or is beyond it.</summary>
public static partial class QuorLibrary
{
    public static IEnumerable<Wait> alphaToZero(Image s, float time) => FadeDown(s, 0, time);

    public static IEnumerable<Wait> ImageAlphaToZero(Image s, float time, float delay) => FadeDown(s, 0, time).After(delay);

    public static IEnumerable<Wait> alphaToZeroRaw(TextureImage s, float time, float limit) => FadeDown(s, limit, time);

    public static IEnumerable<Wait> alphaToOneRaw(TextureImage s, float time) => FadeUp(s, time);

    public static IEnumerable<Wait> alphaToZeroSprite(SpriteView s, float time) => FadeSprite(s, 0, time, _ => s.Color.A > 0);

    public static IEnumerable<Wait> alphaToOneSprite(SpriteView s, float time) => alphaToFloatSprite(s, 1, time);

    /// <summary>
    /// Can only raise the alpha: at or above dest, the test fails at once.
    /// </summary>
    public static IEnumerable<Wait> alphaToFloatSprite(SpriteView s, float dest, float time) =>
        FadeSprite(s, dest, time, _ => s.Color.A < dest);

    public static IEnumerable<Wait> TextAlphaToZero(Text s, float time, float delay) => FadeDown(s, 0, time).After(delay);

    public static IEnumerable<Wait> alphaToOneText(Text s, float time) => FadeUp(s, time);

    public static IEnumerable<Wait> AlphaToValueTextMesh(WorldText s, float value, float time) => Begin(() =>
    {
        // The side on which the alpha starts is fixed here, so one test serves both directions.
        // From 0.8 to 0.2 the side is 1 and the fade runs while the alpha is above 0.2; from 0.2
        // to 0.8 it is -1 and the test is mirrored. When both are equal, the product is 0 and
        // nothing runs.
        var side = MathF.Sign(s.Color.A - value);
        return Slide(() => s.Color.A, a => s.Color = s.Color.WithAlpha(a), value, time, _ => side * (s.Color.A - value) > 0);
    });

    private static IEnumerable<Wait> FadeDown(Graphic s, float limit, float time) => Fade(s, limit, time, _ => s.Alpha > limit);

    private static IEnumerable<Wait> FadeUp(Graphic s, float time) => Fade(s, 1, time, _ => s.Alpha < 1);

    /// <summary>
    /// While looks for a destroyed sprite before the test reads its colour.
    /// </summary>
    private static IEnumerable<Wait> FadeSprite(SpriteView s, float to, float time, Func<float, bool> runsWhile) =>
        Slide(() => s.Color.A, a => s.Color = s.Color.WithAlpha(a), to, time, While(s, runsWhile));
}
