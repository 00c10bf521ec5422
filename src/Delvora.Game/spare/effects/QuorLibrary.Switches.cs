/*
 * Wraps single changes in a wait. Nearly all of them hand Later a delay, the object concerned and
 * the action to run. Those that take a SceneObject look up its component through Part inside the
 * action, so the lookup happens after the wait, and a missing component throws then and not at the
 * call.
 */
using Delvora.Engine.Spare;

namespace Delvora.Game.Foundation;

/// <summary>Effects that wait, then do one thing.</summary>
public static partial class QuorLibrary
{
    public static IEnumerable<Wait> Activate(SceneObject g, float time) => ChangeActiveState(g, time, true);

    public static IEnumerable<Wait> ChangeAudioSource(AudioSource audio, float time, bool status) => Switch(audio, status, time);

    public static IEnumerable<Wait> ChangeImageStatus(Image i, bool status, float delay) => Switch(i, status, delay);

    /// <summary>
    /// Changes just whether the image takes touches; it stays visible, unlike with
    /// ChangeImageStatus, which switches the component itself.
    /// </summary>
    public static IEnumerable<Wait> ChangeRaycastImage(Image i, bool status, float delay) =>
        Later(delay, i, () => i.TakesTouches = status);

    public static IEnumerable<Wait> GridLayourActivate(GridLayout g, float time, bool status) => Switch(g, status, time);

    public static IEnumerable<Wait> WorkingAnimator(SceneObject t, float time, bool status) =>
        Later(time, t, () => Part<Animator>(t).Enabled = status);

    public static IEnumerable<Wait> PlayAnimatorWithDelay(Animator g, float delay, string animationName) =>
        Later(delay, g, () => g.Play(animationName));

    public static IEnumerable<Wait> PlayParticleDelay(SceneObject g, float time) => ChangeParticlesDelay(g, true, time);

    /// <summary>
    /// The flag picks between starting and stopping the emitter; PlayParticleDelay is this with
    /// true.
    /// </summary>
    public static IEnumerable<Wait> ChangeParticlesDelay(SceneObject g, bool isActive, float delay) => Later(delay, g, () =>
    {
        if (isActive)
            Part<ParticleEmitter>(g).Play();
        else
            Part<ParticleEmitter>(g).Stop();
    });

    public static IEnumerable<Wait> ChangeMaterialDelay(SceneObject g, Material newMat, float delay) =>
        Later(delay, g, () => Part<MeshView>(g).Material = newMat);

    public static IEnumerable<Wait> ChangeSpriteDelay(SceneObject obj, Sprite s, float delayTime) =>
        Later(delayTime, obj, () => Part<SpriteView>(obj).Sprite = s);

    public static IEnumerable<Wait> SetInteractableButton(SceneObject btn, float delay, bool status) =>
        Later(delay, btn, () => Part<Button>(btn).Interactable = status);

    /// <summary>
    /// Makes the button respond again and resets its look to a full, untinted image. The object
    /// needs both a TouchArea and an Image. The touch area is switched on first, so it is already
    /// on if the image is missing and Part throws.
    /// </summary>
    public static IEnumerable<Wait> ActivateBuildingButton(SceneObject go, float delay) => Later(delay, go, () =>
    {
        Part<TouchArea>(go).Enabled = true;
        Part<Image>(go).FillAmount = 1;
        Part<Image>(go).Color = Color.White;
    });

    /// <summary>
    /// The body stays in place as a component; it is made kinematic and loses its gravity.
    /// </summary>
    public static IEnumerable<Wait> DisableRigidbody(RigidBody t, float delay) => Later(delay, t, () => SetFalling(t, false));

    /// <summary>
    /// Switches one component and not its whole object, which is what Activate is for.
    /// </summary>
    private static IEnumerable<Wait> Switch(Component target, bool status, float delay) =>
        Later(delay, target, () => target.Enabled = status);
}
