/*
 * Builds the game screen's layer, switched off, and returns the GameUI component that runs it.
 * Nearly all the read-outs hang on one full-size rectangle, so a tall window can move them
 * together. Each piece comes from its own builder, and the order of adding is also the order of
 * drawing.
 */
namespace Delvora.Game.Scenes;

/// <summary>The read-outs and buttons over the world. The pause menu hides all of it.</summary>
public static class GameScreen
{
    public static GameUI Build(GameSettings settings)
    {
        var layer = Widgets.Layer("Game screen", CanvasOrder.GameScreen).Off();
        var pause = new Button();
        pause.Clicked.Add(GameUI.OnPauseButtonPressed);
        var pauseButton = Buttons.Round(HudLayout.Pause, pause, Theme.Blue, Glyphs.Pause, radius: 18).WithKey(Keys.Back)
            .With(new PointerObstacle(ScreenEdge.Top));
        var version = new Text(Theme.Outlined(12, TextAlign.Left)) { Alpha = 0.6f };
        var (noticeBack, noticeText) = (new Image(Theme.Chunky(Theme.Green)), new Text(Theme.Outlined(20)));

        // In a tall window this keeps the top 40 units free, enough for the ad banner, which
        // reaches down 36 (a drop of 4 and a height of 32).
        var hud = new UiRect(Place.Fill(), new TallPlace(HudLayout.TallScreen));
        layer.Add(hud);

        hud.Add(Gauges.Build(settings));

        hud.Add(pauseButton);

        hud.Add(ShopShortcut.Build());

        hud.Add(TaskLine.Build());

        hud.Add(DepthGauge.Build());

        // Added to the layer rather than to the hud, so the tall window's shift does not move it.
        Spare.TestPanel.AddTo(layer);

        hud.Add(AdScreens.Offers(settings.Ads));
        hud.Add(StationCurtain.Over(AdScreens.ShovelBoost()));

        hud.With(ToolBar.Build(settings.Catalogue), AutoDigSwitch.Build());

        hud.With(StationCurtain.Over(ThoughtBubble.Build()), StationCurtain.Over(ToolHint.Build()));

        hud.Add(Widgets.Label(HudLayout.Version, version));

        hud.Add(new UiRect(HudLayout.SavedNotice, noticeBack) { Widgets.Label(Place.Fill(12, 4, 12, 10), noticeText) });

        // GameUI comes last because it needs the finished pause button, version text and notice.
        return layer.Add(new GameUI(layer.Get<Canvas>()!, pauseButton, version, noticeBack, noticeText));
    }
}
