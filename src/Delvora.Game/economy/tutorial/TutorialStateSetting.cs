namespace Delvora.Game.Economy;

// SHELL
public class TutorialStateSetting
{
    public TutorialStates State { get; init; }
    public InteractionTypes[] InteractionTypes { get; init; } = [];
}
