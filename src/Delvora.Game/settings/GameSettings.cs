/*
 * Loads each settings record from the content by name and keeps it for the life of the object. The
 * loads are property initialisers, so constructing the object runs them all, from top to bottom.
 * CheckModelCounts is a separate step that compares records with one another, and it needs a
 * constructed object because it reads both the tool lists and the catalogue.
 */
namespace Delvora.Game.Designer;

/// <summary>Every designer record, read and checked once before the game starts.</summary>
public sealed class GameSettings(Content content)
{
    /// <summary>
    /// An exception from this or a later load leaves the constructor, so no half-filled settings
    /// object reaches the caller.
    /// </summary>
    public StartupSettings Startup { get; } = content.LoadSettings<StartupSettings>("startup");

    public LinkSettings Links { get; } = content.LoadSettings<LinkSettings>("links");

    public ControlSettings Controls { get; } = content.LoadSettings<ControlSettings>("controls");

    public ToolSettingsSO[] Shovels { get; } = content.LoadSettings<ToolSettingsSO[]>("shovels");

    public ToolSettingsSO[] Drills { get; } = content.LoadSettings<ToolSettingsSO[]>("drills");

    public BombSettingsSO[] Bombs { get; } = content.LoadSettings<BombSettingsSO[]>("bombs");

    public LampSettingsSO[] Lamps { get; } = content.LoadSettings<LampSettingsSO[]>("lamps");

    public CollectablesList Treasures { get; } = content.LoadSettings<CollectablesList>("treasures");

    public CollectableSettingsSO Finds { get; } = content.LoadSettings<CollectableSettingsSO>("finds");

    public GeneratorSettingsSO Generator { get; } = content.LoadSettings<GeneratorSettingsSO>("generator");

    public BackpacksListSO Backpacks { get; } = content.LoadSettings<BackpacksListSO>("backpacks");

    public StaminaSettingsSO Stamina { get; } = content.LoadSettings<StaminaSettingsSO>("stamina");

    public Catalogue Catalogue { get; } = content.LoadSettings<Catalogue>("catalogue");

    public SceneLightSettingsSO SceneLight { get; } = content.LoadSettings<SceneLightSettingsSO>("scene-light");

    public AdsSettings Ads { get; } = content.LoadSettings<AdsSettings>("ads");

    public InterstitialCooldownPerPlaytimeSO Interstitials { get; } =
        content.LoadSettings<InterstitialCooldownPerPlaytimeSO>("interstitials");

    public PlatformSettings Platform { get; } = content.LoadSettings<PlatformSettings>("platform");

    /// <summary>Every model that the shop sells must have its values, or buying it would break the game.</summary>
    public void CheckModelCounts()
    {
        // The first mismatch throws, so later lists are not compared. Each name must match the one
        // loaded above, since it also forms the file name in the error.
        Check("shovels", Shovels.Length, ShopCategories.Shovels);
        Check("drills", Drills.Length, ShopCategories.Drills);
        Check("backpacks", Backpacks.Backpacks.Length, ShopCategories.Backpacks);

        void Check(string name, int count, ShopCategories category)
        {
            // The catalogue sets the expected count. With five shovels for sale and four shovel
            // records, the error names settings/shovels.json and asks for 5 models.
            var sold = Catalogue.In(category).Length;
            if (count != sold)
                throw new ContentException($"settings/{name}.json", "$", $"must hold {sold} models, as the catalogue does");
        }
    }
}
