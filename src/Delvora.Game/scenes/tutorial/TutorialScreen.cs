using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>One thing that the finger shows: the hole, how the finger moves, and where its words stand.</summary>
public sealed record Gesture(TouchWindowSettings Touch, FingerSettings Finger, TextSettings Text);

/// <summary>The tutorial's canvas. Only the closing window takes touches, so keys and a locked mouse keep working.</summary>
public sealed class TutorialScreen
{
    private const float Dim = 0.55f;
    private const float FadeTime = 0.2f;

    // The player has to see the world in order to aim.
    private const float Clear = 0;

    private static readonly PanelSprite Speech = Theme.Chunky(Theme.Gold, 14) with { Lip = 0 };

    public TutorialScreen(ControlsScreen controls)
    {
        var (view, ring) = (Point(0, 0), Over(() => controls.JoystickRing));
        var action = Over(() => controls.ActionButton);
        var exit = Over(() => Host.Current.Scene.Find<MiniGameUI>()?.ExitButton?.Owner);
        Look = new(new(view, 0, Clear), new(true, At(view, -190, -100), At(view, 190, -100)), new(At(view, 0, -180)));
        Walk = new(new(ring, 180, Dim), new(true, At(ring, 22, -18), At(ring, 22, 36)), new(At(ring, 270, 0)));
        Action = new(new(action, 180, Clear), default, new(At(action, -240, -10)));

        // The exit is wider than it is tall, and sits by the screen's bottom edge: the hole frames the button and its key.
        Exit = new(new(exit, 176, Dim, 88), default, new(At(exit, -280, 0)));

        var words = new Text(Theme.Heading(20) with { Backing = Speech });
        var label = Label(Place.Centre(0, 0, 350, 120), words).Off();

        // The words by the action button are one line, under which a marker by the bottom edge would hide.
        label.Add(new UiRect(Place.Centre(0, 0, 300, 40), new PointerObstacle(ScreenEdge.Bottom)));
        var hand = Hand();
        var finger = new TutorialFinger(hand, hand.GetInChildren<TappingFinger>().Single(), words);
        var (dimmer, line, window) = (Dimmer(), LessonLine.Build(), ClosingWindow.Build());
        var offer = controls.ActionButton.Get<InteractionView>()!;
        var gesture = new CanvasGroup();
        var pointing = new UiRect(Place.Fill(), finger, gesture, new IdleHush(gesture, IsIdle)) { label, hand };

        // The points come first, so that each frame they are in place before the hole and the finger follow them.
        Layer = Layer("Tutorial screen", CanvasOrder.Tutorial).With(
            view, ring, action, exit, dimmer.Owner, pointing, line.Owner, window.Owner);
        View = new(Layer.Get<Canvas>()!, Layer.Get<Raycaster>()!, dimmer, window, line, finger);

        // Not facing the stall, or out of reach of the find, the button would not do what the words say.
        bool IsIdle() => Tutorial.IsActive && Tutorial.State.Touch == Action.Touch && offer.CurrentType == InteractionTypes.Empty;
    }

    public UiRect Layer { get; }
    public TutorialView View { get; }
    public Gesture Look { get; }
    public Gesture Walk { get; }
    public Gesture Action { get; }
    public Gesture Exit { get; }

    private static UiRect Point(float x, float y) => new(Place.Centre(x, y, 0, 0));

    private static UiRect Over(Func<SceneObject?> control) => Point(0, 0).With(new Follower(control));

    private static UiRect At(UiRect origin, float x, float y)
    {
        var point = Point(x, y);
        origin.Add(point);
        return point;
    }

    // The controls are along the bottom edge, so it reaches down to them and stops short of their labels.
    private static UiRect Hand()
    {
        var tip = TappingFinger.Build(Place.Centre(-22, 18, 0, 0));
        (tip.Active, tip.LocalEuler) = (true, new(0, 0, -140));
        return Point(0, 0).With(tip).Off();
    }

    private static TutorialTouchWindow Dimmer()
    {
        const float Wide = TutorialTouchWindow.SideWidth, High = TutorialTouchWindow.SideHeight;
        var rim = new PanelSprite(Theme.Gold.WithAlpha(0), 8) { Border = Theme.Gold, BorderWidth = 5 };
        var centre = Point(0, 0).With(Picture(Place.Fill(-4), rim, Color.White.WithAlpha(0)).Off());
        var (left, right, top, bottom) = (Side(Wide, 2 * High), Side(Wide, 2 * High), Side(0, High), Side(0, High));
        var window = Point(0, 0).With(left, right, top, bottom, centre);
        return window.Add(new TutorialTouchWindow([.. window.GetInChildren<Image>()], centre, left, right, top, bottom));

        static UiRect Side(float width, float height) =>
            new UiRect(Place.Centre(0, 0, width, height), new Image { Color = Theme.Ink.Darker(0.5f).WithAlpha(0) }).Off();
    }

    /// <summary>Keeps the finger and its words away while the action button has nothing to do yet.</summary>
    private sealed class IdleHush(CanvasGroup gesture, Func<bool> isIdle) : Component
    {
        private bool _isHushed;

        protected override void OnLateFrame()
        {
            if (isIdle() == _isHushed)
                return;
            _isHushed = !_isHushed;
            gesture.FadeTo(_isHushed ? 0 : 1, FadeTime);
        }
    }

    /// <summary>Stays over a control of another canvas while there is one.</summary>
    private sealed class Follower(Func<SceneObject?> control) : Component
    {
        protected override void OnLateFrame() => Owner.Position = (control() ?? Owner).Position;
    }
}
