namespace Delvora.Engine.Scenes;

/// <summary>Told when the world pose of an object may have changed. It must not read the pose while it is told.</summary>
internal interface IPoseWatcher
{
    void PoseChanged();
}
