/*
 * Builds a round button whose click goes to GameUI, inside an image that starts transparent, and
 * wraps both in a StationCurtain whose fading works on a group of its own.
 */
namespace Delvora.Game.Scenes;

/// <summary>The game screen's button to the shop.</summary>
public static class ShopShortcut
{
    public static UiRect Build()
    {
        var (button, image) = (new Button(), new Image { Alpha = 0 });
        button.Clicked.Add(GameUI.OnShopButtonPressed);
        var face = Buttons.Round(Place.Centre(0, 0, 64, 64), button, Theme.Orange, Icons.Shop, radius: 18);
        return StationCurtain.Over(
            new UiRect(HudLayout.ShopButton, new ShopButton(button, image)) { new UiRect(Place.Fill(), image) { face } });
    }
}
