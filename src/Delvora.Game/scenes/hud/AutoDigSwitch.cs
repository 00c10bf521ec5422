/*
 * Builds the auto-dig disc and gives its group, button, icon and label to AutoDiggingButton, which
 * holds the on or off state that the disc's colour follows.
 */
namespace Delvora.Game.Scenes;

/// <summary>The round auto-dig switch above the action button; it turns green while it is on.</summary>
public static class AutoDigSwitch
{
    public static UiRect Build()
    {
        var (group, button, icon, label) = (CanvasGroup.Hidden(), new Button(), new Image(), new Text(Theme.Outlined(16)));
        var rules = new AutoDiggingButton(group, button, icon, label, new(Icons.AutoDigOff, 0.9f), new(Icons.AutoDigOn, 1));
        var disc = Buttons.Custom(
            HudLayout.AutoDig, button, Theme.Chunky(Theme.Wood, Theme.Round), new UiRect(Place.Fill(11), icon));
        // The look gets a function rather than a value, so it can ask again after each switch. The
        // obstacle shares the group that the rules hold.
        return ChosenLook.Add(disc, Theme.Chunky(Theme.Green, Theme.Round), () => rules.IsOn)
            .With(group, rules, new PointerObstacle(ScreenEdge.Bottom, group))
            .With(Widgets.Label(Place.Top(0, 24, 128, 22), label))
            .WithKey(Keys.AutoDig);
    }
}
