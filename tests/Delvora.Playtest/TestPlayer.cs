namespace Delvora.Playtest;

/// <summary>Plays as a person does: it may look at anything, but acts only through touches.</summary>
public sealed partial class TestPlayer(TestGame game)
{
    private const int TapFinger = 1;
    private const int LookFinger = 2;
    private const int MoveFinger = 3;

    private readonly TestGame _game = game;

    public Vector3 Position => PlayerManager.Instance.Owner.Position;
    public SceneObject Eye => PlayerManager.Instance.Controller.CameraTransform;
    public float Yaw => PlayerManager.Instance.Owner.Euler.Y;
    public float Pitch => Scalar.SignedAngle(Eye.Euler.X);

    /// <summary>Whether the feet are on something, rather than in the air.</summary>
    public bool IsStanding => PlayerManager.Instance.Controller.Controller.IsGrounded;

    /// <summary>What the action button offers.</summary>
    public InteractionTypes Offer => _game.Find<InteractionView>().CurrentType;

    private TouchRouter Touches => _game.Host.Touches;

    public bool CanPress(string key) => Touches.Locate(key) is not null;

    /// <summary>Taps the control that has this shortcut.</summary>
    public TestPlayer Press(string key) => Tap(Locate(key));

    public TestPlayer PressAction() => Press(Keys.Action);

    public TestPlayer Tap(Control control) =>
        Tap(Touches.Locate(control) ?? throw new PlayFault($"That {control.GetType().Name} cannot be reached."));

    /// <summary>Taps the topmost reachable button whose label contains the text of this key.</summary>
    public TestPlayer TapLabel(string key) =>
        Tap(ButtonsLabelled(key).LastOrDefault() ?? throw new PlayFault($"No button reads \"{key}\"."));

    public Button[] ButtonsLabelled(string key) =>
    [
        .. _game.ShownTexts()
            .Where(text => text.Value.Contains(Localization.Get(key)))
            .Select(text => text.Owner.GetInParents<Button>())
            .OfType<Button>()
            .Where(button => Touches.Locate(button) is not null),
    ];

    public TestPlayer Tap(Vector2 point)
    {
        Touches.Press(TapFinger, point);
        _game.Step();
        Touches.Release(TapFinger);
        _game.Step();
        return this;
    }

    /// <summary>One frame's drag on the look pad, in canvas units.</summary>
    public TestPlayer Swipe(Vector2 travel)
    {
        var start = Locate(Keys.Look);
        Touches.Press(LookFinger, start);
        Touches.Move(LookFinger, start + travel * Canvas.ScaleFactor);
        _game.Step();
        Touches.Release(LookFinger);
        return this;
    }

    public TestPlayer Face(float yaw, float pitch)
    {
        // A fifth of a degree per unit is about the shipped sensitivity; each further swipe corrects the one before.
        const float UnitsPerDegree = 5;
        pitch = Math.Clamp(pitch, -FirstPersonCharacter.PitchLimit, FirstPersonCharacter.PitchLimit);
        for (var i = 0; i < 30 && Error().Length() > 0.2f; i++)
            Swipe(Error() * UnitsPerDegree);
        Glance();
        return this;

        Vector2 Error() => new(Scalar.SignedAngle(yaw - Yaw), Pitch - pitch);
    }

    public TestPlayer LookAt(Vector3 point)
    {
        var angles = Rotations.LookAlong(point - Eye.Position).ToEuler();
        return Face(angles.Y, Scalar.SignedAngle(angles.X));
    }

    /// <summary>Gives the look probe time to cast its rays once more, as a player's eyes take in what they now face.</summary>
    public void Glance()
    {
        if (_game.Host.Scene.Find<Vision>() is { IsCasting: true } probe && probe.Casts is var before)
            _game.WaitUntil(() => probe.Casts > before || !probe.IsCasting, "the look probe casts again", seconds: 1);
    }

    public TestPlayer LookDown() => Face(Yaw, FirstPersonCharacter.PitchLimit);

    /// <summary>Holds the move joystick where <paramref name="stick"/> says, frame by frame, until it says zero.</summary>
    public TestPlayer Steer(Func<Vector2> stick, float seconds)
    {
        const float BeyondTheRing = 200;
        var centre = Locate(Keys.Move);
        centre = ((VariableJoystick)Touches.ControlAt(centre)!).RingCentre;
        Touches.Press(MoveFinger, centre);
        for (var held = 0f; held < seconds && stick() is var direction && direction != Vector2.Zero; held += TestGame.FrameTime)
        {
            Touches.Move(MoveFinger, centre + direction.Normalized() * BeyondTheRing * Canvas.ScaleFactor);
            _game.Step();
        }

        Touches.Release(MoveFinger);
        _game.Step();
        return this;
    }

    public TestPlayer Walk(Vector2 direction, float seconds) => Steer(() => direction, seconds);

    /// <summary>Walks straight at a point without turning; false if something was in the way.</summary>
    public bool TryWalkTo(Vector3 point, float within = 0.3f)
    {
        const float SlowestPace = 2;
        Steer(() => StickTowards(point, within), 1 + Left() / SlowestPace);
        var hasArrived = Left() <= within + 0.1f;
        Glance();
        return hasArrived;

        float Left() => (point - Position).Flat().Length();
    }

    /// <summary>Where to hold the joystick to get over a point; zero once there.</summary>
    public Vector2 StickTowards(Vector3 point, float within)
    {
        var (left, body) = ((point - Position).Flat(), PlayerManager.Instance.Owner);
        return left.Length() > within ? new(Vector3.Dot(left, body.Right), Vector3.Dot(left, body.Forward)) : Vector2.Zero;
    }

    public TestPlayer WalkTo(Vector3 point) =>
        TryWalkTo(point) ? this : throw new PlayFault($"Stuck at {Position} on the way to {point}.");

    /// <summary>Walks up to a station that stands in the yard and looks at it.</summary>
    public TestPlayer WalkTo(MiniGames station)
    {
        var spot = station switch
        {
            MiniGames.Sell => YardLayout.SellStall,
            MiniGames.Buy => YardLayout.ToolShop,
            MiniGames.Stamina => YardLayout.SnackStand,
            MiniGames.DrillStamina => YardLayout.Charger,
            _ => throw new ArgumentOutOfRangeException(nameof(station), "The rope is wherever the player has dug."),
        };
        return WalkTo(spot.At(0, 0, 3)).LookAt(spot.At(0, 1.2f, 0));
    }

    /// <summary>Swings the shovel at what is in view, waiting for each bite and picking up any find in the way.</summary>
    public TestPlayer Dig(int times = 1)
    {
        var digs = 0;
        void Count(HandObjectsTypes tool, Vector3 from, Vector3 to, float size) => digs++;
        TerrainDigExecutor.OnDig.Add(Count);
        try
        {
            for (var swing = 1; swing <= times; swing++)
            {
                _game.WaitUntil(ClearTheWay, "the button offers to dig", 2);
                PressAction();

                // A find that comes loose in view takes the button, and the swing stops short of the earth.
                _game.WaitUntil(() => digs >= swing || Offer == InteractionTypes.Collect, "the shovel bites", 3);
                if (digs < swing)
                    swing--;
            }
        }
        finally
        {
            TerrainDigExecutor.OnDig.Remove(Count);
        }

        return this;

        bool ClearTheWay()
        {
            if (Offer == InteractionTypes.Collect)
                PressAction();
            return Offer == InteractionTypes.Dig;
        }
    }

    private Vector2 Locate(string key) => Touches.Locate(key) ?? throw new PlayFault($"No control answers to {key}.");
}
