/*
 * Walks once through a loaded save and corrects it in place, using the game settings to learn
 * which treasures and shop kinds exist. Apply fixes single values first, then resources, bombs and
 * shop records, then the tutorial step, and last the lists of placed things. The small generic
 * helpers at the end do the checking, and they report a value only when it has to change.
 */
using System.Runtime.CompilerServices;

namespace Delvora.Game.Foundation;

/// <summary>
/// Brings a record that was read from the disk within what the game can use. Each stray value is clamped or dropped with a log
/// line, and the rest of the progress is kept, so that no owner of a record has to doubt it.
/// </summary>
public sealed class SaveRepair(GameSettings settings)
{
    // Far beyond honest play, and small enough that sums and products of them cannot overflow.
    private const int MaxCount = 9999;
    private const int MaxCounter = 1_000_000_000;
    private const float MaxCoordinate = 1000;

    private readonly GameSettings _settings = settings;

    /// <summary>
    /// Changes the given record itself and returns the same object.
    /// </summary>
    public SaveData Apply(SaveData data)
    {
        Known(ref data.Location.Scene);
        Known(ref data.Tutorial.CurrentState);
        // A quality number with no name, such as 7, falls back to the enum's zero value, Low.
        Known(ref data.Settings.Quality);
        Clamp(ref data.Settings.SensivityLevel, SettingsData.MinSensivityLevel, SettingsData.MaxSensivityLevel);
        Clamp(ref data.Stamina, 0, 1);
        Clamp(ref data.DrillStamina, 0, 1);
        Clamp(ref data.Ads.InfiniteStaminaTimer, 0, MaxCounter);
        Clamp(ref data.Ads.InfiniteDrillStaminaTimer, 0, MaxCounter);
        Clamp(ref data.Ads.ExtraShovelTimer, 0, MaxCounter);
        Clamp(ref data.Analytics.Playtime, 0, MaxCounter);
        RepairResources(data.Resources);
        // Must come before the category loop, which then limits the enlarged stock: 9998 bombs and
        // 3 returned make 10001, cut to 9999.
        ReturnUnexplodedBombs(data);
        foreach (var category in Enum.GetValues<ShopCategories>())
            RepairCategory(data.Shop, category);
        // PlayableStep receives the record with its resources and shop already repaired. A
        // completed tutorial keeps its step.
        if (!data.Tutorial.IsCompleted)
            Replace(ref data.Tutorial.CurrentState, TutorialResume.PlayableStep(data, _settings));

        var (treasureKinds, lampKinds) = (_settings.Treasures.Collectables.Length, KindsOf(ShopCategories.Lamps));
        // The number is an index into the treasure list, so one at or past its length has no
        // treasure to place.
        Keep(data.Collectables.Collectables, find => find.Number >= 0 && find.Number < treasureKinds && IsNear(find.Pos));
        Keep(data.Lamps.Lamps, lamp => lamp.ModelNumber >= 0 && lamp.ModelNumber < lampKinds && IsNear(lamp.Position));
        Keep(data.Ropes.Points, IsNear);
        return data;
    }

    private void RepairResources(PlayerResourceData resources)
    {
        // A missing entry reads as 0 and a negative one is raised to 0. The dictionary is then
        // rebuilt with money alone, so that the Money property finds its key.
        var money = resources.Resources.GetValueOrDefault(ResourceTypes.Money);
        Clamp(ref money, 0, PlayerResourceData.MaxMoney);
        resources.Resources = new() { [ResourceTypes.Money] = money };

        // Keep works on a list, so the entries are copied out, filtered and turned back into a
        // dictionary.
        var backpack = resources.Collectables.ToList();
        Keep(backpack, entry =>
            entry.Value is > 0 and <= MaxCount && _settings.Treasures.GetCollectableByKey(entry.Key) is not null);
        resources.Collectables = backpack.ToDictionary();
    }

    // The blast of a bomb that was still on its way never reached the stored terrain, so the bomb was never used.
    private static void ReturnUnexplodedBombs(SaveData data)
    {
        // The arrays have not been resized yet, so the loop stops at the shorter one.
        var (unexploded, stock) = (data.UnexplodedBombs.Amounts, data.Shop.Bombs.Amounts);
        for (var kind = 0; kind < Math.Min(unexploded.Length, stock.Length); kind++)
            stock[kind] = int.CreateSaturating((long)stock[kind] + Math.Max(unexploded[kind], 0));
        if (unexploded.Any(count => count > 0))
            Log.Info($"Bombs that had not gone off at the save are back in the stock: {string.Join(' ', unexploded)}.");
        // Emptied so that the same bombs are not returned again if this record is saved and read
        // later.
        data.UnexplodedBombs = new();
    }

    private void RepairCategory(ShopData shop, ShopCategories category)
    {
        var (kinds, name) = (KindsOf(category), $"Shop.{category}");
        // Money has no record, so it matches neither case.
        switch (shop.GetData(category))
        {
            case ShopConsumableData stock:
                Resize(ref stock.Amounts, ShopConsumableData.MaxLimit, $"{name}.Amounts");
                // Slots past the catalogue's kinds are forced to 0: with three kinds on sale, a
                // count in slot 5 is removed.
                for (var kind = 0; kind < stock.Amounts.Length; kind++)
                    Clamp(ref stock.Amounts[kind], 0, kind < kinds ? MaxCount : 0, $"{name}.Amounts[{kind}]");
                break;
            case ShopCategoryData models:
                RepairModels(models, name, kinds, ownsFirst: category is ShopCategories.Shovels or ShopCategories.Backpacks);
                break;
        }
    }

    private static void RepairModels(ShopCategoryData models, string name, int count, bool ownsFirst)
    {
        Resize(ref models.IsOpen, ShopCategoryData.MaxLimit, $"{name}.IsOpen");
        Resize(ref models.Levels, ShopCategoryData.MaxLimit, $"{name}.Levels");
        for (var model = 0; model < ShopCategoryData.MaxLimit; model++)
        {
            // A model stays open only if the catalogue has it; the first shovel and backpack are
            // open whatever was stored.
            var isOpen = (models.IsOpen[model] && model < count) || (ownsFirst && model == 0);
            Replace(ref models.IsOpen[model], isOpen, $"{name}.IsOpen[{model}]");
            Clamp(ref models.Levels[model], 0, GlobalConstants.ToolsMaxUpgradeLevel, $"{name}.Levels[{model}]");
        }

        // Runs after the loop because it relies on the corrected IsOpen. An index outside the
        // array counts as closed. With models 0 and 2 open and 5 chosen, the choice becomes 2;
        // with none open, LastIndexOf gives -1, which is NoModel.
        if (!models.IsOpen.ElementAtOrDefault(models.ChoosenModel))
            Replace(ref models.ChoosenModel, Array.LastIndexOf(models.IsOpen, true), $"{name}.ChoosenModel");
    }

    private int KindsOf(ShopCategories category) => _settings.Catalogue.In(category).Length;

    /// <summary>
    /// A NaN or infinite coordinate fails the comparison too, so its entry is dropped.
    /// </summary>
    private static bool IsNear(LightVector3 point) => point.ToVector3().Length() < MaxCoordinate;

    /// <summary>
    /// The name is handed on because Replace would otherwise capture the word "value" instead of
    /// the caller's expression, such as data.Settings.Quality.
    /// </summary>
    private static void Known<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : struct, Enum => Replace(ref value, Enum.IsDefined(value) ? value : default, name);

    private static void Clamp<T>(ref T value, T min, T max, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T> => Replace(ref value, T.Clamp(value, min, max), name);

    /// <summary>
    /// The report is made before the assignment, while the stored value is still at hand.
    /// </summary>
    private static void Replace<T>(ref T value, T sound, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!EqualityComparer<T>.Default.Equals(value, sound))
            StoredRepair.Report(name, value, sound, $"Stored {name} was {value}; using {sound}.");
        value = sound;
    }

    /// <summary>
    /// Entries that fit keep their places; a longer array loses its tail, and a shorter one is
    /// filled with default values.
    /// </summary>
    private static void Resize<T>(ref T[] array, int length, [CallerArgumentExpression(nameof(array))] string name = "")
    {
        if (array.Length != length)
            StoredRepair.Report(name, array.Length, length, $"Stored {name} had {array.Length} entries, not {length}.");
        Array.Resize(ref array, length);
    }

    /// <summary>
    /// Removes entries from the given list itself. Afterwards the count is the new one, so adding
    /// the dropped number gives the stored length: 7 left and 3 dropped are reported as 10 to 7.
    /// </summary>
    private static void Keep<T>(List<T> list, Func<T, bool> isSound, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (list.RemoveAll(entry => !isSound(entry)) is var dropped and > 0)
            StoredRepair.Report(name, list.Count + dropped, list.Count, $"Dropped {dropped} unusable entries of stored {name}.");
    }
}
