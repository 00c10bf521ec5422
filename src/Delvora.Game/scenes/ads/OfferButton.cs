namespace Delvora.Game.Scenes;

// SHELL
public static class OfferButton
{
    public static RewardedButtonPanel Build(Place place, RewardedPlacementTypes placement) =>
        new UiRect(place).Add(new RewardedButtonPanel());
}
