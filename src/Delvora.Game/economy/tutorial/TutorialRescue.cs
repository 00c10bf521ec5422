using static Delvora.Game.Economy.TutorialStates;

namespace Delvora.Game.Economy;

/// <summary>
/// The tutorial has no jump, rope or menu, so a lesson that cannot be done would hold the player for good. That can follow a
/// lost or damaged record, or a save that was cut short after the terrain was written.
/// </summary>
public static class TutorialRescue
{
    // Ample for the lessons' three digs.
    private const float LeastStamina = 0.1f;

    public static void SkipIfHopeless(SaveData data, TerrainField ground)
    {
        if (data.Tutorial.IsCompleted || CanBeFinished(data, ground))
            return;

        Log.Warning($"The stored game does not fit the lesson {data.Tutorial.CurrentState}; skipping the tutorial.");
        data.Tutorial = new() { CurrentState = FinishTutorial, IsCompleted = true };
    }

    private static bool CanBeFinished(SaveData data, TerrainField ground)
    {
        var hasFirstShovel = data.Shop.Shovels is { ChoosenModel: 0, Levels: [0, ..] };
        return data.Tutorial.CurrentState switch
        {
            <= CollectItem => hasFirstShovel && ground.IsUntouched && data.Stamina > LeastStamina,
            <= SellItem => hasFirstShovel && data.Resources.Collectables.Count > 0,
            _ => true,
        };
    }
}
