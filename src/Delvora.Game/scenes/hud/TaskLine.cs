/*
 * Builds the task panel as a tree of pictures and hands the pieces that change to one TaskPanel.
 * The canvas group starts hidden, and the panel and its PointerObstacle share it. The check mark
 * starts disabled and the bar starts empty.
 */
namespace Delvora.Game.Scenes;

/// <summary>The task panel on the game screen, with the one task that the whole game is about.</summary>
public static class TaskLine
{
    private static readonly PanelSprite Box = new(Theme.Ink.WithAlpha(0.5f), 7) { Border = Theme.Gold, BorderWidth = 3 };

    public static UiRect Build()
    {
        var (group, text, box) = (CanvasGroup.Hidden(), new Text(Theme.Outlined(16, TextAlign.Left)), new Image(Box));
        var mark = new Image(Glyphs.Check) { Enabled = false };
        var filler = new Image(Theme.Filling(Theme.Gold)) { FillAmount = 0 };
        var panel = Widgets.Picture(HudLayout.Task, Theme.Glass).With(
            new UiRect(Place.Left(14, 0, 24, 24), box) { new UiRect(Place.Fill(3), mark) },
            new UiRect(Place.Fill(50, 5, 12, 5), text, new LocalizedText(text, "Task_Line")),
            new UiRect(Place.Fill(50, 45, 12, 4), filler));
        // The group goes to both components, so the obstacle can follow the same visibility that
        // TaskPanel sets.
        return panel.With(
            group, new TaskPanel(new(group, panel, text, box, mark, filler)), new PointerObstacle(ScreenEdge.Top, group));
    }
}
