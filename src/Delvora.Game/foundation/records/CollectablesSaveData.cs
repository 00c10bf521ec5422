using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Foundation;

/// <summary>The treasures that lie in the world.</summary>
public sealed class CollectablesSaveData
{
    /// <summary>A deep hole holds some two hundred; a stored list that is longer is damaged, and the rest is left out.</summary>
    public const int MostFinds = 4000;

    [MaxLength(MostFinds)]
    public List<CollectableSaveData> Collectables = [];

    public void UpdateData(IEnumerable<Collectable> placed, CollectablesList list) => Collectables =
    [
        .. placed.Select(find => new CollectableSaveData(
            find.Owner.Position, find.Owner.Euler, list.GetCollectableNumber(find.Item), find.IsActive, find.IsReadyToCollect)),
    ];
}

/// <summary>One placed treasure; its number is the place of its kind in the treasure list.</summary>
public sealed class CollectableSaveData(Vector3 position, Vector3 rotation, int number, bool isActive, bool isReadyToCollect)
{
    public LightVector3 Pos = new(position);
    public LightVector3 Rot = new(rotation);
    public int Number = number;
    public bool IsActive = isActive;
    public bool IsReadyToCollect = isReadyToCollect;

    public CollectableSaveData() : this(default, default, 0, false, false) { }
}
