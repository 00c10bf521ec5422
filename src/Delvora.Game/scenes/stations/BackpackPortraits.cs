namespace Delvora.Game.Scenes;

/// <summary>
/// Asks for the portraits of the finds in the backpack to be painted ahead, so that the stall's rows open without a wait: the
/// ones held when the game loads behind its loading screen, and each new one soon after it is picked up.
/// </summary>
public sealed class BackpackPortraits(CollectablesList kinds) : Component
{
    private readonly CollectablesList _kinds = kinds;

    // A portrait, once painted, is kept for good.
    private readonly HashSet<Sprite> _asked = [];

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, data => AskFor(data.Resources.Collectables));
        Listen(PlayerResourceData.OnChangeCollectables, AskFor);
    }

    private void AskFor(Dictionary<string, int> contents)
    {
        foreach (var key in contents.Keys)
        {
            if (_kinds.GetCollectableByKey(key)?.Icon is { } portrait && _asked.Add(portrait))
                Host.Display.Upcoming.Add(portrait);
        }
    }
}
