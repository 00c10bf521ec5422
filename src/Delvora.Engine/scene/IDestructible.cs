namespace Delvora.Engine.Scenes;

/// <summary>A scene object or a component: what tweens and delayed calls hang on, and end with.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
