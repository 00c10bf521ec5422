namespace Delvora.Playtest;

/// <summary>Short ways of saying what a test's record holds.</summary>
public static class SaveSetup
{
    public static SaveData With(this SaveData save, Action<SaveData> change)
    {
        change(save);
        return save;
    }

    public static SaveData WithMoney(this SaveData save, int money) =>
        save.With(s => s.Resources.Resources[ResourceTypes.Money] = money);

    public static SaveData WithStamina(this SaveData save, float stamina) => save.With(s => s.Stamina = stamina);

    /// <summary>For a dig that is longer than one stamina and one backpack would allow.</summary>
    public static SaveData Tireless(this SaveData save) => save.With(s => s.InfiniteStamina = s.InfiniteBackpack = true);

    public static SaveData WithFinds(this SaveData save, string key, int count) =>
        save.With(s => s.Resources.Collectables[key] = count);

    /// <summary>A find in the world, buried or <paramref name="loose"/>; its number is its kind's place in the list.</summary>
    public static SaveData WithFindAt(
        this SaveData save, Vector3 position, int number = 1, bool loose = false, Vector3 euler = default) =>
        save.With(s => s.Collectables.Collectables.Add(new(position, euler, number, isActive: true, loose)));

    public static SaveData WithLamps(this SaveData save, params int[] amounts) =>
        save.With(s => amounts.CopyTo(s.Shop.Lamps.Amounts, 0));

    public static SaveData WithBombs(this SaveData save, params int[] amounts) =>
        save.With(s => amounts.CopyTo(s.Shop.Bombs.Amounts, 0));

    /// <summary>Owns and uses this model.</summary>
    public static SaveData WithModel(this SaveData save, ShopCategories category, int model, int level = 0)
    {
        var owned = (ShopCategoryData)save.Shop.GetData(category)!;
        (owned.IsOpen[model], owned.Levels[model], owned.ChoosenModel) = (true, level, model);
        return save;
    }

    /// <summary>Has a strong shovel, a drill, every kind of lamp and bomb, and the money for much more.</summary>
    public static SaveData Rich(this SaveData save) => save.WithMoney(20_000).WithLamps(99, 20).WithBombs(99, 20, 99)
        .WithModel(ShopCategories.Shovels, 2, 3).WithModel(ShopCategories.Drills, 1, 2).WithModel(ShopCategories.Backpacks, 2);

    public static SaveData At(this SaveData save, Vector3 position, float yaw = 0, float pitch = 0)
    {
        var location = save.Location;
        (location.PositionX, location.PositionY, location.PositionZ) = (position.X, position.Y, position.Z);
        (location.CharacterRotationY, location.CameraRotationX) = (yaw, pitch);
        return save;
    }
}
