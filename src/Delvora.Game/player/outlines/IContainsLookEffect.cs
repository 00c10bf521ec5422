namespace Delvora.Game.Player;

/// <summary>Something that is told when an outline switches on and off.</summary>
public interface IContainsLookEffect
{
    void OnStartLook();

    void OnFinishLook();
}
