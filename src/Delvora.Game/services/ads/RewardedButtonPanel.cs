namespace Delvora.Game.Services;

// SHELL
public class RewardedButtonPanel : Component
{
    public bool TryToActivate(Action actionOnSuccess, string prefix, string postfix) => false;
    public void Deactivate() { }
}
