/*
 * Ties the shared throwing code to lamps by giving it their tool type and saved stock.
 */
namespace Delvora.Game.World;

/// <summary>The hand that throws lamps.</summary>
public sealed class LampHandler(HandView view, ThrowableKinds kinds) : ThrowableToolHandler(HandObjectsTypes.Lamp, view, kinds)
{
    protected override ShopConsumableData GetConsumableData() => SaveSystem.ShopData.Lamps;
}
