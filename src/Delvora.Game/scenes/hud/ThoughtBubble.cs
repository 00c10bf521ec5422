namespace Delvora.Game.Scenes;

/// <summary>The player's thoughts, in a bubble that fits them, with a trail of little ones beneath.</summary>
public static class ThoughtBubble
{
    /// <summary>Seconds that the bubble takes to pop in.</summary>
    public const float PopTime = 0.25f;

    /// <summary>Seconds that a thought stays for each letter, once it has popped in.</summary>
    public const float ReadingTimePerLetter = 0.07f;

    /// <summary>Seconds that the bubble takes to rise and fade.</summary>
    public const float HideTime = 0.35f;

    private static readonly PanelSprite Bubble = Theme.Card with { Radius = 22, Border = Theme.Ink, BorderWidth = 2.5f };

    public static UiRect Build()
    {
        var (text, group) = (new Text(Theme.Body(21) with { Backing = Bubble }), CanvasGroup.Hidden());
        var view = new MessageView(text, group, PanelScaleTime: PopTime, PercentUpScreen: 0.03f, HideTime);
        return new(
            HudLayout.Thought,
            group,
            new Thought(view, ReadingTimePerLetter),
            new PointerObstacle(ScreenEdge.Top, group),
            new TallPlace(HudLayout.TallThought))
        {
            Widgets.Picture(Place.Bottom(-38, 3, 17, 15), Bubble),
            Widgets.Picture(Place.Bottom(-24, -6, 11, 10), Bubble),
            Widgets.Label(Place.Fill(0, 0, 0, 16), text),
        };
    }
}
