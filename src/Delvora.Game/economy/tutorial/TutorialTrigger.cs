/*
 * Raises a static signal, carrying this trigger and its tutorial state, when a body whose owner
 * has a PlayerManager enters the volume; other bodies pass unnoticed. Listening begins in
 * OnEnable.
 */
namespace Delvora.Game.Economy;

/// <summary>The volume that a walking step asks the player to enter.</summary>
public sealed class TutorialTrigger(Collider volume, TutorialStates state) : Component
{
    public static readonly Signal<TutorialTrigger, TutorialStates> OnTutorialCollision = new();

    private readonly Collider _volume = volume;
    private readonly TutorialStates _state = state;

    protected override void OnEnable() => Listen(_volume.Entered, OnEntered);

    private void OnEntered(Collider other)
    {
        if (other.Owner.Has<PlayerManager>())
            OnTutorialCollision.Raise(this, _state);
    }
}
