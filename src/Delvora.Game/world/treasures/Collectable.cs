namespace Delvora.Game.World;

// SHELL
public class Collectable : Component
{
    public static readonly Signal<Collectable> OnCollect = new();
    public static readonly Signal OnFreeCollectable = new();
    public bool IsActive => true;
    public bool IsReadyToCollect => false;
    public CollectableSO Item => null!;
    public AudioClip CollectSound => null!;
    public string GetCollectableName() => "";
    public void Collect() { }
    public void EnablePhysic(bool isLoaded) { }
}
