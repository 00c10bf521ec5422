namespace Delvora.Game.Scenes;

/// <summary>The depth gauge on the game screen: a turning dial beside the reading. It shows only in the hole.</summary>
public static class DepthGauge
{
    public static UiRect Build()
    {
        var (group, reading) = (new CanvasGroup { Alpha = 0 }, new Text(Theme.Outlined(24)));
        var dial = Widgets.Picture(Place.Right(0, 0, 72, 72), Icons.Dial);
        var obstacle = new PointerObstacle(ScreenEdge.Top, group);
        return new UiRect(HudLayout.Depth, group, new DepthPanel(group, dial, reading), obstacle)
        {
            Widgets.Picture(Place.Fill(0, 13, 30, 13), Theme.Glass).With(Widgets.Label(Place.Fill(8, 4, 46, 4), reading)),
            dial,
        };
    }
}
