namespace Delvora.Game.Player;

/// <summary>The hand that throws bombs.</summary>
public sealed class BombHandler(HandView view, ThrowableKinds kinds) : ThrowableToolHandler(HandObjectsTypes.Bomb, view, kinds)
{
    protected override ShopConsumableData GetConsumableData() => SaveSystem.ShopData.Bombs;
}
