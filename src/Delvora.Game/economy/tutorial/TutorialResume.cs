using static Delvora.Game.Economy.TutorialStates;

namespace Delvora.Game.Economy;

/// <summary>Keeps a stored tutorial step from being a dead end, which the player would have no menu to get out of.</summary>
public static class TutorialResume
{
    // Ample for the lessons' three digs.
    private const float LeastStamina = 0.2f;

    /// <summary>The stored step or, if it cannot be played on from a fresh launch, the nearest one that can.</summary>
    public static TutorialStates PlayableStep(SaveData data, GameSettings settings)
    {
        // No station is open at a launch, and the steps inside one do not let the player open it.
        var step = data.Tutorial.CurrentState switch
        {
            SellItem => OpenSellStation,
            CloseSellStation => GoToShopStation,
            UpgradeShovel => OpenShopStation,
            CloseShopStation => FinishTutorial,
            var stored => stored,
        };

        var upgrade = settings.Catalogue.In(ShopCategories.Shovels)[0].Upgrade;
        var shortfall = upgrade.GetPriceForLevel(data.Shop.Shovels.GetLevelForModel(0)) - data.Resources.Money;
        var (finds, kinds) = (data.Resources.Collectables, settings.Treasures);
        var canPay = step switch
        {
            // The sale of any one row ends the selling lesson.
            GoToSellStation or OpenSellStation => finds.Count > 0
                && finds.All(row => (long)kinds.GetCollectableByKey(row.Key)!.SellPrice * row.Value >= shortfall),
            GoToShopStation or OpenShopStation => shortfall <= 0,
            _ => true,
        };
        return canPay ? step : GoToDigZone;
    }

    /// <summary>
    /// The digging lessons need an unbroken lawn: there is no jump or rope to leave an older hole by. One is there after a lost
    /// record, or after a save that was cut short between the terrain and the record.
    /// </summary>
    public static void SkipIfHopeless(SaveData data, TerrainField ground)
    {
        var step = data.Tutorial.CurrentState;
        var cannotDig = step <= CollectItem && (!ground.IsUntouched || data.Stamina < LeastStamina);
        var cannotUpgrade = step <= UpgradeShovel && data.Shop.Shovels.Levels[0] > 0;
        if (data.Tutorial.IsCompleted || !(cannotDig || cannotUpgrade))
            return;

        StoredRepair.Report(
            nameof(data.Tutorial), step, FinishTutorial, $"The stored game does not fit the lesson {step}; skipping the tutorial.");
        data.Tutorial = new() { CurrentState = FinishTutorial, IsCompleted = true };
    }
}
