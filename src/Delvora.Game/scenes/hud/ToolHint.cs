/*
 * Builds the hint card with its canvas group hidden and leaves the running of it to
 * InventoryTutorialWindow, which receives the group, the button and both texts. Neither text has
 * words yet, and the button also answers to the accept key.
 */
namespace Delvora.Game.Scenes;

/// <summary>The card over the tool bar that says how to choose tools.</summary>
public static class ToolHint
{
    public static UiRect Build()
    {
        var (words, gotItText) = (new Text(Theme.Body(18, TextAlign.Left)), new Text(Theme.Outlined(22)));
        var (group, gotIt) = (CanvasGroup.Hidden(), new Button());
        return Widgets.Picture(HudLayout.ToolHint, Theme.Paper with { Radius = 22, BorderWidth = 4, Shadow = 12 })
            .With(new TallPlace(HudLayout.TallToolHint))
            .With(group, new InventoryTutorialWindow(group, gotIt, gotItText, words))
            .With(
                Widgets.Picture(Place.Left(18, 0, 60, 60), Icons.Bulb),
                Widgets.Label(Place.Fill(90, 12, 176, 12), words),
                Buttons.Labelled(Place.Right(-18, 4, 146, 56), gotIt, Theme.Green, gotItText).WithKey(Keys.Accept));
    }
}
