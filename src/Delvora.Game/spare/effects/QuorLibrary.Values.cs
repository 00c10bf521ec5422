/*
 * Builds routines, as sequences of Wait, that carry a number or a colour to a target over a given
 * time. The number tweens hand Slide a reader, a writer, the target and a condition for going on,
 * and Approach makes that condition out of the distance still left. Colour tweens go through
 * Blend, which turns the share that Drive passes it into a mixed colour. Calling a method hands
 * back a sequence, which the caller has to run for the tween to play.
 */
using Delvora.Engine.Spare;

namespace Delvora.Game.Foundation;

/// <summary>Tweens of single values and of colours.</summary>
public static partial class QuorLibrary
{
    /// <summary>
    /// The gap to the target, in the units of the value itself, at which Approach lets a tween end.
    /// A field of view bound for 60 may end from 59.99 on.
    /// </summary>
    private const float NearEnough = 0.01f;
    /// <summary>
    /// A fill runs from 0 to 1, so the usual 0.01 would be a whole hundredth of the picture. This
    /// one is ten times finer.
    /// </summary>
    private const float FillNearEnough = 0.001f;

    public static IEnumerable<Wait> ChangeVolume(AudioSource audio, float targetVolume, float time) =>
        Slide(() => audio.Volume, v => audio.Volume = v, targetVolume, time, UpToEnd);

    public static IEnumerable<Wait> smoothAudioFloat(AudioSource start, float end, float time) =>
        Approach(() => start.Volume, v => start.Volume = v, end, time);

    public static IEnumerable<Wait> ChangeLightIntensity(Light light, float targetIntensity, float time) =>
        Slide(() => light.Intensity, v => light.Intensity = v, targetIntensity, time, UpToEnd);

    public static IEnumerable<Wait> ChangeNavMeshObstacleRadius(NavigationObstacle obstacle, float targetRadius, float time) =>
        Slide(() => obstacle.Radius, v => obstacle.Radius = v, targetRadius, time, BeforeEnd);

    /// <summary>
    /// Grows the obstacle from nothing to the size it has when Begin calls the lambda. That size is
    /// read once, as an argument, before the first write shrinks the obstacle. A second run started
    /// halfway through would take the half-grown size as its target.
    /// </summary>
    public static IEnumerable<Wait> ScaleNavMeshObstacleSize(NavigationObstacle obstacle, float time) =>
        Begin(() => Slide(() => Vector3.Zero, v => obstacle.Size = v, obstacle.Size, time, BeforeEnd));

    public static IEnumerable<Wait> ChangeSphereColliderRadius(SphereCollider sphere, float targetRadius, float time) =>
        Slide(() => sphere.Radius, v => sphere.Radius = v, targetRadius, time, BeforeEnd);

    public static IEnumerable<Wait> SmoothAnimatorSpeed(SceneObject t, float to, float time) =>
        Slide(() => Part<Animator>(t).Speed, v => Part<Animator>(t).Speed = v, to, time, While(t, UpToEnd));

    public static IEnumerable<Wait> SmoothNavAgentSpeed(NavigationAgent t, float to, float time) =>
        Slide(() => t.Speed, v => t.Speed = v, to, time, While(t, UpToEnd));

    /// <summary>
    /// Starts at the given weight whatever the present one is, and writes to blend shape 0, so the
    /// mesh must have at least one.
    /// </summary>
    public static IEnumerable<Wait> ChangeBlendshape(SkinnedMeshView m, float from, float to, float time, float delay) =>
        Slide(() => from, v => m.BlendShapeWeights[0] = v, to, time, UpToEnd).After(delay);

    public static IEnumerable<Wait> SmoothFillAmount(Image img, float am, float time) =>
        Approach(() => img.FillAmount, v => img.FillAmount = v, am, time, FillNearEnough);

    /// <summary>
    /// A null or destroyed image yields an empty sequence instead of a tween. The test sits inside
    /// the lambda, so it sees the image as it is when Begin calls it.
    /// </summary>
    public static IEnumerable<Wait> SmoothFillerAmount(Image? img, float from, float to, float time) =>
        Begin(() => img is { IsDestroyed: false } ? Slide(() => from, v => img.FillAmount = v, to, time, BeforeEnd) : []);

    public static IEnumerable<Wait> SmoothFillerAmountWithDelay(Image img, float from, float to, float time, float delayTime) =>
        SmoothFillerAmount(img, from, to, time).After(delayTime);

    /// <summary>Changes nothing outside itself; it only takes the time.</summary>
    public static IEnumerable<Wait> smoothFloat(float start, float end, float time) =>
        Approach(() => start, v => start = v, end, time);

    public static IEnumerable<Wait> SmoothCameraFOWDelay(Camera camera, float targetFow, float time, float delayTime) =>
        Approach(() => camera.FieldOfView, v => camera.FieldOfView = v, targetFow, time).After(delayTime);

    public static IEnumerable<Wait> SmoothCameraOrthoSize(OrthographicCamera camera, float to, float time) =>
        Approach(() => camera.Size, v => camera.Size = v, to, time);

    /// <summary><paramref name="speed"/> is the share of the gap in width that each frame closes.</summary>
    public static IEnumerable<Wait> smoothChangeSizeDelta(UiRect obj, float to, float speed, float accuracy) => EachFrame(
        () => MathF.Abs(obj.SizeDelta.X - to) > accuracy,
        () => obj.SizeDelta = obj.SizeDelta with { X = Scalar.Lerp(obj.SizeDelta.X, to, speed) });

    public static IEnumerable<Wait> ChangeMaterialColor(SceneObject obj, Color to, float time) =>
        Begin(() => Glow(Part<SkinnedMeshView>(obj).Material, to, time));

    public static IEnumerable<Wait> ChangeMaterialMeshColor(SceneObject obj, Color to, float time) =>
        Begin(() => Glow(Part<MeshView>(obj).Material, to, time));

    /// <summary>
    /// Both ends are read from the material inside the lambda, so red, green and blue stay as they
    /// were at that moment and alpha alone moves. A colour set by other code during the tween is
    /// overwritten.
    /// </summary>
    public static IEnumerable<Wait> ChangeMaterialAlphaChannel(Material mat, float targetAlpha, float time) =>
        Begin(() => Blend(mat.Color, mat.Color.WithAlpha(targetAlpha), c => mat.Color = c, time, UpToEnd));

    public static IEnumerable<Wait> ColorToColor(Image s, Color from, Color to, float time, float delay) =>
        Blend(from, to, c => s.Color = c, time, While(s, UpToEnd)).After(delay);

    /// <summary>
    /// The condition ignores the argument it is given and reads the value back, so read must return
    /// what write has stored. From 0.5 to 1 the tween goes on while the gap is above 0.01. A value
    /// that starts at 0.995 fails the condition at once.
    /// </summary>
    private static IEnumerable<Wait> Approach(
        Func<float> read, Action<float> write, float to, float time, float within = NearEnough) =>
        Slide(read, write, to, time, _ => MathF.Abs(read() - to) > within);

    /// <summary>
    /// Writes one colour to both the surface and its emission, so that they change together. The
    /// blend starts from the surface colour, and an emission that differs jumps to it at the first
    /// write. The material's colour is read as soon as this is called, hence the Begin around the
    /// calls.
    /// </summary>
    private static IEnumerable<Wait> Glow(Material material, Color to, float time) =>
        Blend(material.Color, to, c => material.Color = material.Colors[Material.Emission] = c, time, UpToEnd);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second; at 0.25 an alpha going from 1 to 0
    /// stands at 0.75.
    /// </summary>
    private static IEnumerable<Wait> Blend(Color from, Color to, Action<Color> write, float time, Func<float, bool> runsWhile) =>
        Drive(time, f => write(Color.Lerp(from, to, f)), runsWhile);
}
