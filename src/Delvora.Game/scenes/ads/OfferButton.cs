namespace Delvora.Game.Scenes;

/// <summary>The look of an offer: its reward, its label and the badge that says a video comes first.</summary>
public static class OfferButton
{
    /// <summary>The place must have a height of its own. Add the panel's object to a screen.</summary>
    public static RewardedButtonPanel Build(Place place, RewardedPlacementTypes placement)
    {
        var (icon, badge) = (place.Size.Y * 0.72f, place.Size.Y * 0.66f);
        var (button, label) = (new Button(), new Text(Theme.Outlined(MathF.Round(place.Size.Y * 0.31f))));
        button.Clicked.Add(static () => Feedback.Tap());
        var body = Buttons.Custom(Place.Fill(), button, Theme.Chunky(Theme.Purple, 16),
            Widgets.Picture(Place.Left(8, -1, icon, icon), IconOf(placement)),
            Widgets.Label(Place.Fill(icon + 12, 4, badge + 12, 1), label),
            Widgets.Picture(Place.Right(-8, -1, badge, badge), Theme.Card with { Radius = 10, Shadow = 0 })
                .With(Widgets.Picture(Place.Fill(4), Icons.Video)));

        var face = body.GetInChildren<Image>().First();
        face.Material = new(Shading.Shine);
        var panel = new RewardedButtonPanel(placement, button, face, label);
        new UiRect(place, panel).Add(body.With(new PopIn()));
        return panel;
    }

    private static IconSprite IconOf(RewardedPlacementTypes placement) => placement switch
    {
        RewardedPlacementTypes.InfiniteStamina => Icons.Stamina,
        RewardedPlacementTypes.InfiniteDrillStamina => Icons.Battery,
        RewardedPlacementTypes.ExtraShovelPower => Icons.Shovel,
        RewardedPlacementTypes.ExtraBackpackSize => Icons.Backpack,
        _ => Icons.Coins,
    };
}
