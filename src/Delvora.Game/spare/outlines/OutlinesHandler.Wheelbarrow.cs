namespace Delvora.Game.Player;

/// <summary>For a wheelbarrow that the player could push, during which finds would not glow.</summary>
public sealed partial class OutlinesHandler
{
    public void OnStartControlWheelbarrow()
    {
        _collectableList.ForEach(find => find.DisableOutline());
        _collectableList.Clear();
    }

    public void OnFinishControlWheelbarrow() => _collider.Enabled = true;
}
