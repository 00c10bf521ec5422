/*
 * Turns digs into buried finds. Outside the tutorial each dig raises _digWithoutSpawn, and when
 * that count, a random roll and the spacing test agree, or the tool is a bomb, SpawnCollectable
 * draws a rarity, has a matching kind spawned and passes it to Bury. The end of the tutorial sends
 * the predefined points through the same rarity draw and Bury. _collectables feeds both the
 * spacing test and the saves, and loading refills it directly; the rarity counters and the memory
 * of recent finds are not handed to the save.
 */
namespace Delvora.Game.World;

/// <summary>
/// Buries finds just beyond the player's digs, within <paramref name="diggable"/>, and keeps those that are not yet collected
/// across saves.
/// </summary>
public sealed class CollectablesGenerator(
    CollectablesList collectablesList, GeneratorSettingsSO generatorConfig, Vector3[] predefinedSpawnPoints, Bounds diggable)
    : Component
{
    // A dig counts once more for each full step of this many tenths in its brush's size.
    private const int TenthsPerExtraDig = 12;

    private readonly CollectablesList _collectablesList = collectablesList;
    private readonly GeneratorSettingsSO _generatorConfig = generatorConfig;
    private readonly Vector3[] _predefinedCollectablesSpawnPoints = predefinedSpawnPoints;
    private readonly Bounds _diggable = diggable;
    private readonly List<Collectable> _collectables = [];
    /// <summary>
    /// The latest finds, passed to the list when it picks the next kind. Collecting a find does not
    /// remove it from here; only newer finds push it out.
    /// </summary>
    private readonly List<Collectable> _lastSpawnedCollectables = [];
    private int _digWithoutSpawn;
    private int _defaultSpawned;
    private int _lastSignWithTextCollectableNumber;
    private int _spawnAmountForRare;
    private float _chanceRare;
    private int _spawnAmountForEpic;
    private float _chanceEpic;
    private int _spawnAmountForLegendary;
    private float _chanceLegendary;
    private bool _canBeABattery;

    /// <summary>The finds that lie in the world, oldest first.</summary>
    public IReadOnlyList<Collectable> Placed => _collectables;

    /// <summary>Tries the tiers from the rarest down. A hit resets only its own tier, and spares those below it a miss.</summary>
    public CollectableRarity GetRarity()
    {
        var config = _generatorConfig;
        var (legendaryMinimum, legendaryIncrease) = (config.MinimumAmountToLegendary, config.LegendaryChanceIncreaseValue);
        if (Roll(ref _spawnAmountForLegendary, ref _chanceLegendary, legendaryMinimum, legendaryIncrease))
            return CollectableRarity.Legendary;
        if (Roll(ref _spawnAmountForEpic, ref _chanceEpic, config.MinimumAmountToEpic, config.EpicChanceIncreaseValue))
            return CollectableRarity.Epic;
        if (Roll(ref _spawnAmountForRare, ref _chanceRare, config.MinimumAmountToRare, config.RareChanceIncreaseValue))
            return CollectableRarity.Rare;
        return CollectableRarity.Default;
    }

    protected override void OnEnable()
    {
        Listen(TerrainDigExecutor.OnDig, OnDig);
        Listen(Tutorial.OnFinishTutorial, OnSpawnPredefinedCollectables);
        Listen(Collectable.OnCollect, OnCollect);
        Listen(ToolHandler.OnActivateToolType, OnChangeActiveTool);
        Listen(SaveSystem.OnPrepareToSave, OnPrepareToSave);
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
    }

    /// <summary>
    /// The chance starts at 0 and grows only from the miss that reaches the minimum. With a minimum
    /// of 10 and an increase of 0.05, the tenth miss lifts it to 0.05 for the eleventh try, and
    /// another miss lifts it to 0.1. A hit puts both values back to 0.
    /// </summary>
    private static bool Roll(ref int misses, ref float chance, int minimumMisses, float increase)
    {
        if (Host.Random.Fraction() < chance)
        {
            (misses, chance) = (0, 0);
            return true;
        }

        if (++misses >= minimumMisses)
            chance += increase;
        return false;
    }

    private void OnDig(HandObjectsTypes type, Vector3 lookPoint, Vector3 digPoint, float size)
    {
        if (Tutorial.IsActive)
            return;

        var direction = (digPoint - lookPoint).Normalized();
        // The division is between integers, so a size of 1.1 counts as 11 / 12 + 1 = 1 dig, 1.2 as
        // 2 and 2.5 as 3. Rounding first keeps float error from dropping a step.
        _digWithoutSpawn += (int)MathF.Round(size * 10) / TenthsPerExtraDig + 1;
        // A bomb spawns a find whatever the count, the roll or the spacing says.
        if (CanGenerateInThisPosition(digPoint + Beyond(direction, size)) || type == HandObjectsTypes.Bomb)
            SpawnCollectable(digPoint, direction, size);
    }

    /// <summary>
    /// The distance grows with the brush: with an offset setting of 0.5, size 1 gives 1 unit and
    /// size 3 gives 2.
    /// </summary>
    private Vector3 Beyond(Vector3 direction, float size) => direction * (size + 1) * _generatorConfig.DefaultOffsetOfSpawn;

    private bool CanGenerateInThisPosition(Vector3 requiredPosition)
    {
        var (minimum, maximum) = (_generatorConfig.MinimumDigToSpawn, _generatorConfig.MaximumDigToSpawn);
        // The chance rises in a straight line: with a minimum of 5 and a maximum of 15 it is 0 at
        // 5 digs, 0.5 at 10 and 1 at 15. A refusal leaves the count standing, so the next dig has
        // a better chance.
        return _digWithoutSpawn > minimum
            && Host.Random.Fraction() < (float)(_digWithoutSpawn - minimum) / (maximum - minimum)
            && CheckDistanceToSpawn(requiredPosition);
    }

    /// <summary>
    /// The setting is compared with a squared distance, so a value of 4 keeps finds 2 units apart.
    /// </summary>
    private bool CheckDistanceToSpawn(Vector3 requiredPosition) => !_collectables.Exists(find =>
        Vector3.DistanceSquared(find.Owner.Position, requiredPosition) < _generatorConfig.MinDistanceBetweenCollectables);

    private void SpawnCollectable(Vector3 digPoint, Vector3 normalized, float size)
    {
        _digWithoutSpawn = 0;
        // The kind is chosen by the depth of the dig and before the position is known, because the
        // position needs the chosen item's own offset.
        var find = GenerateCollectable(GetRarity(), digPoint.Y);
        var position = digPoint + Beyond(normalized, size) * find.Item.OffsetOnSpawn;
        // Caps the height, so that a dig near or above the surface still buries its find: with a
        // cap of -1, a height of 0.4 becomes -1, while -3 stays.
        position.Y = MathF.Min(position.Y, _generatorConfig.MinimumOffsetFromGround);
        Bury(find, Vector3.Clamp(position, _diggable.Min, _diggable.Max));
    }

    private void OnSpawnPredefinedCollectables()
    {
        // These points skip the dig count, the spacing test and the clamp to the diggable bounds,
        // but their rarity draws do move the tier chances.
        foreach (var point in _predefinedCollectablesSpawnPoints)
            Bury(GenerateCollectable(GetRarity(), point.Y), point);
    }

    private Collectable GenerateCollectable(CollectableRarity rarity, float depth)
    {
        // Spacing between signs is counted in default finds alone. With a setting of 5 and the
        // last sign at number 7, the next is allowed once 13 have been spawned.
        var isSignAllowed = _defaultSpawned - _lastSignWithTextCollectableNumber > _generatorConfig.MinOffsetBetweenSignsWithText;
        var kind = _collectablesList.GetCollectableWithRarityAndDepth(
            rarity, _lastSpawnedCollectables, isSignAllowed, _canBeABattery, depth);
        var find = Host.Scene.Spawn(kind.Prefab!, Owner);
        find.Owner.Euler = new(RandomAngle(), RandomAngle(), RandomAngle());
        if (rarity == CollectableRarity.Default)
            _defaultSpawned++;
        // Recorded after the increment, so that a sign of default rarity counts itself and not the
        // find before it.
        if (kind.IsSignWithText)
            _lastSignWithTextCollectableNumber = _defaultSpawned;
        return find;

        static int RandomAngle() => Host.Random.Next(0, 360);
    }

    private void Bury(Collectable find, Vector3 position)
    {
        find.Owner.Position = position;
        _collectables.Add(find);
        UpdateLastCollectableList(find);

        // The spot may have been dug out already, as it is behind a thin wall, and the find must not hang there.
        find.TryToFreeSoon();
    }

    private void UpdateLastCollectableList(Collectable collectable)
    {
        _lastSpawnedCollectables.Add(collectable);
        if (_lastSpawnedCollectables.Count > _generatorConfig.LastCollectablesMemorySize)
            _lastSpawnedCollectables.RemoveAt(0);
    }

    /// <summary>
    /// A find signals this at the pick-up, before its object is destroyed, so a save made in
    /// between no longer includes it.
    /// </summary>
    private void OnCollect(Collectable collectable) => _collectables.Remove(collectable);

    /// <summary>
    /// Batteries can turn up only while the drill is the tool last activated.
    /// </summary>
    private void OnChangeActiveTool(HandObjectsTypes type) => _canBeABattery = type == HandObjectsTypes.Drill;

    private void OnPrepareToSave() => SaveSystem.Data.Collectables.UpdateData(_collectables, _collectablesList);

    private void OnFinishLoading(SaveData data) => LoadCollectables(data.Collectables.Collectables);

    private void LoadCollectables(List<CollectableSaveData> stored)
    {
        foreach (var entry in stored)
        {
            var find = Host.Scene.Spawn(_collectablesList.Collectables[entry.Number].Prefab!, Owner);
            (find.Owner.Position, find.Owner.Euler) = (entry.Pos.ToVector3(), entry.Rot.ToVector3());
            find.SetStatus(entry.IsActive);
            // A loose find gets its physics back and is ready at once, without announcing that it
            // popped. It then no longer counts as buried, so the check below passes it by.
            if (entry.IsReadyToCollect)
                find.EnablePhysic(isLoaded: true);
            _collectables.Add(find);

            // A save that was cut short may have stored a terrain that is further dug than the record knows.
            find.TryToFreeSoon();
        }
    }
}
