namespace Delvora.Engine.Timing;

/// <summary>The tweens of a scene object's pose.</summary>
public static class Tweens
{
    public static void KillTweens(this IDestructible target) => Host.Current.Tweens.End(target, complete: false);

    public static void CompleteTweens(this IDestructible target) => Host.Current.Tweens.End(target, complete: true);

    public static Tween MoveTo(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(target, target.Position, to, seconds, position => target.Position = position);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(target, target.LocalPosition, to, seconds, position => target.LocalPosition = position);

    public static Tween ScaleTo(this SceneObject target, float to, float seconds) =>
        Tween.Value(target, target.LocalScale, new(to), seconds, scale => target.LocalScale = scale);

    /// <summary>Turns the short way round.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion to, float seconds)
    {
        var from = target.Rotation;
        return Tween.Over(target, seconds, fraction => target.Rotation = Quaternion.Slerp(from, to, fraction));
    }

    /// <summary>
    /// Swells by <paramref name="amount"/> and springs back to full size, however often it is interrupted.
    /// <paramref name="vibrato"/> is in swings a second; <paramref name="elasticity"/> is how far it may dip below full size.
    /// </summary>
    public static Tween PunchScale(this SceneObject target, float amount, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return Tween.Over(target, seconds, fraction =>
        {
            var swing = MathF.Sin(fraction * swings * MathF.PI) * MathF.Min(1, 2 * (1 - fraction));
            target.LocalScale = new(1 + amount * (swing < 0 ? swing * elasticity : swing));
        }).Eased(Ease.Linear);
    }
}
