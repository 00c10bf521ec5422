/*
 * Builds the lesson card and, while the card is hidden, moves it to the place that suits the
 * screen. One canvas group is shared by this component, the task panel and the pointer obstacle,
 * so its alpha tells them all whether the card shows. Build returns the task panel, which holds
 * the check mark and the words.
 */
namespace Delvora.Game.Scenes;

/// <summary>The card with the lesson and its check box. It steps aside for the stall's and the shop's windows.</summary>
public sealed class LessonLine(CanvasGroup group) : UiComponent
{
    private const float BoxSide = 42;

    private static readonly PanelSprite Box = Theme.Well with { Radius = Theme.Round, Border = Theme.Wood, BorderWidth = 3 };

    private readonly CanvasGroup _group = group;

    public static TutorialTaskPanel Build()
    {
        var (group, words) = (CanvasGroup.Hidden(), new Text(Theme.Heading(21, TextAlign.Left)));
        // The negative inset lets the mark overlap its box by 4 on each side, 50 across against
        // 42.
        var mark = Widgets.Picture(Place.Fill(-4), Theme.Chunky(Theme.Green, Theme.Round) with { Lip = 0, Shadow = 0 })
            .With(Widgets.Picture(Place.Fill(9), Glyphs.Check));
        return Widgets.Picture(HudLayout.Lesson, Theme.Paper with { Radius = 22, BorderWidth = 4, Shadow = 12 })
            .With(group, new LessonLine(group), new PointerObstacle(ScreenEdge.Top, group))
            .With(Widgets.Picture(Place.Left(18, 0, BoxSide, BoxSide), Box).With(mark))
            .With(Widgets.Label(Place.Fill(74, 9, 16, 9), words))
            .Add(new TutorialTaskPanel(group, mark, words) { AnimationTime = 0.3f });
    }

    // It moves only between lessons, while it cannot be seen.
    protected override void OnFrame()
    {
        // A station window that opens while the card shows does not shift it until it has faded
        // out completely.
        if (_group.Alpha > 0)
            return;
        var place = (Host.Scene.Find<MiniGameUI>() is null, Canvas.IsTall) switch
        {
            (true, false) => HudLayout.Lesson,
            (true, true) => HudLayout.TallLesson,
            (false, false) => HudLayout.LessonAtStation,
            (false, true) => HudLayout.TallLessonAtStation,
        };
        (Rect.AnchorMin, Rect.AnchorMax, Rect.SizeDelta) = (place.AnchorMin, place.AnchorMax, place.Size);
        Rect.AnchoredPosition = place.Offset;
    }
}
