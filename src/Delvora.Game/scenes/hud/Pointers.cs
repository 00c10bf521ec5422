namespace Delvora.Game.Scenes;

/// <summary>The two guiding markers: a badge with its distance, behind an arrow whose tip is the marked point.</summary>
public static class Pointers
{
    private const float BadgeSide = 56;
    private const float ArrowSide = BadgeSide * 1.7f;

    public static UiRect Build(SceneObject player)
    {
        var pointer = Marker(BadgeSide, scaleRange: new(1, 0.85f));

        // The task marker keeps half its width's worth from the edges, so twice the width gives both the same margin.
        var taskPointer = Marker(2 * BadgeSide, scaleRange: new(0.95f, 0.8f));
        return Widgets.Layer("Pointers", CanvasOrder.Pointers)
            .With(new PointerCanvas(player, pointer, taskPointer))
            .With(
                new UiRect(Place.Fill(), new TallPlace(HudLayout.TallScreen))
                {
                    Gauge(HudLayout.Money), Gauge(HudLayout.Stamina), Gauge(HudLayout.Backpack),
                },
                pointer.Icon,
                taskPointer.Icon);

        static UiRect Gauge(Place place) => new(place, new PointerObstacle(ScreenEdge.Left));
    }

    private static PointerMarker Marker(float width, Vector2 scaleRange)
    {
        var (group, distance) = (CanvasGroup.Hidden(), new Text(Theme.Outlined(19)));
        var arrow = new UiRect(Place.Centre(0, 0, 0, 0));
        var label = Widgets.Label(Place.Centre(0, 0, 110, 24), distance);
        var badge = Widgets.Picture(Place.Centre(0, 0, BadgeSide, BadgeSide), Icons.Pointer).With(label);
        arrow.With(Widgets.Picture(Place.Centre(0, -ArrowSide / 2, ArrowSide, ArrowSide), Icons.PointerArrow)
            .With(badge.With(new Upright(label))));
        return new(new(Place.Centre(0, 0, width, width), group) { arrow }, arrow, group, distance, scaleRange, maxDistance: 25);
    }

    /// <summary>Keeps the badge from turning with the arrow, and its label on the side that the arrow leaves free.</summary>
    private sealed class Upright(UiRect label) : Component
    {
        private const float LabelOffset = 40;

        protected override void OnLateFrame()
        {
            Owner.Rotation = Quaternion.Identity;
            label.AnchoredPosition = new(0, Owner.Parent!.Up.Y < -0.5f ? LabelOffset : -LabelOffset);
        }
    }
}
