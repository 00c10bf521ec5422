namespace Delvora.Game.Player;

/// <summary>The hand that throws bombs, and that stores those still on their way when the game is saved.</summary>
public sealed class BombHandler(HandView view, ThrowableKinds kinds) : ThrowableToolHandler(HandObjectsTypes.Bomb, view, kinds)
{
    private readonly List<Bomb> _thrown = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Throwable.OnThrow, OnThrow);
        Listen(SaveSystem.OnPrepareToSave, OnPrepareToSave);
    }

    protected override ShopConsumableData GetConsumableData() => SaveSystem.ShopData.Bombs;

    private void OnThrow(Throwable thrown)
    {
        if (thrown is Bomb bomb && !_thrown.Contains(bomb))
            _thrown.Add(bomb);
    }

    // Its piece is spent and its blast is not yet in the terrain, so a game that ends before the blast would lose it.
    private void OnPrepareToSave()
    {
        _thrown.RemoveAll(bomb => !bomb.IsLive);
        var unexploded = SaveSystem.Data.UnexplodedBombs = new();
        foreach (var bomb in _thrown)
            unexploded.Add(bomb.ModelNumber, 1);
    }
}
