/*
 * Takes effect routines from a table and runs each on a scene object that carries the components
 * the table asks for. An entry maps a name to a function that gets this object and returns a Case:
 * the routine, a check of its result and the seconds it should take. Names feeds the keys to
 * xUnit; the test builds the object, looks up the case, runs its routine inside Watched and
 * compares time and result. A new effect needs an entry and, if it acts on another kind of
 * component, that component on the object.
 */
using Delvora.Engine.Spare;
using static Delvora.Game.Foundation.QuorLibrary;

namespace Delvora.Game.Tests;

/// <summary>Runs the effects that the game never starts: each must end on time and leave its result.</summary>
public sealed class SpareEffectResultsTests : IDisposable
{
    /// <summary>
    /// Effects that merely wait should take 0.25 seconds, those that run at once 0.5 and those that
    /// wait first 0.75. LocalScaleContinueFrom gets twice Time but starts at 0.5, so half of it,
    /// again 0.5, is left. Close is the gap at which an approach stops: covering 0.267 of the rest
    /// in a frame shrinks 10.77, the length of To, to 0.733^30 * 10.77, about 0.00097, in 30 frames
    /// or half a second.
    /// </summary>
    private const float Time = 0.5f, Delay = 0.25f, Close = 0.001f;

    /// <summary>
    /// Goal for positions, scales and angles alike. Its parts differ, so mixed up axes show, and as
    /// degrees they are small enough to read back as the same Euler angles. The navigation obstacle
    /// starts with this size and must have it at the end.
    /// </summary>
    private static readonly Vector3 To = new(4, 6, 8);
    private static readonly Color Red = new(1, 0, 0, 0.5f);
    private static readonly IconSprite Picture = new("any");

    // The object starts half transparent and twice its size, in a parent that is 1 along x and turned by 90 degrees.
    private static readonly Dictionary<string, Func<SceneObject, Case>> Cases = new()
    {
        ["activate"] = o => new(Activate(o.Children[0], Delay), () => o.Children[0].Active, Delay),
        ["audio off"] = o => new(ChangeAudioSource(Of<AudioSource>(o), Delay, false), () => IsOff<AudioSource>(o), Delay),
        ["image off"] = o => new(ChangeImageStatus(Of<Image>(o), false, Delay), () => IsOff<Image>(o), Delay),
        ["image touches"] = o => new(ChangeRaycastImage(Of<Image>(o), true, Delay), () => Of<Image>(o).TakesTouches, Delay),
        ["grid off"] = o => new(GridLayourActivate(Of<GridLayout>(o), Delay, false), () => IsOff<GridLayout>(o), Delay),
        ["animator off"] = o => new(WorkingAnimator(o, Delay, false), () => IsOff<Animator>(o), Delay),
        ["animation"] = o => new(
            PlayAnimatorWithDelay(Of<Animator>(o), Delay, "B"), () => Of<Animator>(o).State.Name == "B", Delay),
        ["particles"] = o => new(PlayParticleDelay(o, Delay), () => Of<ParticleEmitter>(o).IsPlaying, Delay),
        ["material"] = o => new(
            ChangeMaterialDelay(o, new() { Color = Red }, Delay), () => Of<MeshView>(o).Material.Color == Red, Delay),
        ["sprite"] = o => new(ChangeSpriteDelay(o, Picture, Delay), () => Of<SpriteView>(o).Sprite == Picture, Delay),
        ["button"] = o => new(SetInteractableButton(o, Delay, false), () => !Of<Button>(o).Interactable, Delay),
        ["building"] = o => new(
            ActivateBuildingButton(o, Delay), () => Of<Image>(o) is { Alpha: 1, FillAmount: 1 } && !IsOff<TouchArea>(o), Delay),
        ["body off"] = o => new(DisableRigidbody(Of<RigidBody>(o), Delay), () => Of<RigidBody>(o).IsKinematic, Delay),

        ["image out"] = o => new(alphaToZero(Of<Image>(o), Time), () => Of<Image>(o).Alpha == 0),
        ["image out later"] = o => new(ImageAlphaToZero(Of<Image>(o), Time, Delay), () => Of<Image>(o).Alpha == 0, Time + Delay),
        ["raw out"] = o => new(alphaToZeroRaw(Of<TextureImage>(o), Time, 0.25f), () => Of<TextureImage>(o).Alpha == 0.25f),
        ["raw in"] = o => new(alphaToOneRaw(Of<TextureImage>(o), Time), () => Of<TextureImage>(o).Alpha == 1),
        ["sprite out"] = o => new(alphaToZeroSprite(Of<SpriteView>(o), Time), () => Of<SpriteView>(o).Color.A == 0),
        ["sprite in"] = o => new(alphaToOneSprite(Of<SpriteView>(o), Time), () => Of<SpriteView>(o).Color.A == 1),
        ["text out"] = o => new(TextAlphaToZero(Of<Text>(o), Time, Delay), () => Of<Text>(o).Alpha == 0, Time + Delay),
        ["text in"] = o => new(alphaToOneText(Of<Text>(o), Time), () => Of<Text>(o).Alpha == 1),
        ["sign in"] = o => new(AlphaToValueTextMesh(Of<WorldText>(o), 0.75f, Time), () => Of<WorldText>(o).Color.A == 0.75f),
        ["sign out"] = o => new(AlphaToValueTextMesh(Of<WorldText>(o), 0.25f, Time), () => Of<WorldText>(o).Color.A == 0.25f),

        ["pop"] = o => new(PopScaleDelay(o, Time, Delay, true), () => o.LocalScale == Vector3.One, Time + Delay),
        ["pop in"] = o => new(PopScaleFromZeroDelay(o, Time, Delay), () => o.LocalScale == new Vector3(2), Time + Delay),
        ["pop out"] = o => new(PopScaleToZeroDelay(o, Time, Delay), () => o.LocalScale == Vector3.Zero, Time + Delay),
        ["scale"] = o => Reach(LocalScaleWithDelay(Delay, o, To, Time), () => o.LocalScale, Time + Delay),
        ["scale on"] = o => Reach(LocalScaleContinueFrom(o, Vector3.One, To, 2 * Time, 0.5f), () => o.LocalScale),
        ["scale near"] = o => Reach(scaleByTime(o, To, Time, Close), () => o.LocalScale),
        ["scale between"] = o => Reach(ScaleFromToByTime(o, Vector3.One, To, Time), () => o.LocalScale),

        ["slide"] = o => Reach(LocalLinearMovement(o, To, Time, 100), () => o.LocalPosition),
        ["slide later"] = o => Reach(LocalLinearMovementWithDelay(o, To, Time, Delay), () => o.LocalPosition, Time + Delay),
        ["slide by share"] = o => Reach(smoothMove(o, To, 0.267f, Close), () => o.LocalPosition),
        ["slide by clock"] = o => Reach(smoothMoveByTime(o, To, Time), () => o.LocalPosition),
        ["slide eased"] = o => Reach(LocalSmoothMovementWithDelay(Delay, o, To, Time), () => o.LocalPosition, Time + Delay),
        ["move"] = o => Reach(LinearMovementWithDelay(o, To, Time, Delay), () => o.Position, Time + Delay),
        ["move near"] = o => Reach(lerpByTimeNotLocal(o, To, Time, Close), () => o.Position),
        ["move eased"] = o => Reach(SmoothMovementDelay(o, To, Time, Delay), () => o.Position, Time + Delay),
        ["follow"] = o => Reach(LinearMovementUpdated(o, o.Parent!, To - Vector3.UnitX, Time), () => o.Position),
        ["follow eased"] = o => Reach(SmoothMovementUpdated(o, new("Goal", To), Time), () => o.Position),
        ["look"] = o => Reach(LookAtUpdated(o, o.Parent!, To, Time), () => o.Forward * To.Length()),
        ["arc"] = o => Reach(ParabolaMovement(Of<RigidBody>(o), default, To, 3, Time), () => o.Position),
        ["sink"] = o => new(
            HideDetailWithDelay(o, -2, Time, Delay), () => IsNear(o.Position.Y, -2) && IsOff<Collider>(o), Time + Delay),
        ["up the screen"] = o => new(
            SmoothMovementRelativeToScreenResolution(o, Time, Delay, 0.75f), () => o.LocalPosition.Y == 180, Time + Delay),

        ["turn"] = o => Reach(RotateEulerDelay(o, To, Time, Delay), () => o.Euler, Time + Delay),
        ["turn locally"] = o => Reach(RotateLocalEulerDelay(o, To, Time, Delay), () => o.LocalEuler, Time + Delay),
        ["turn plainly"] = o => Reach(RotateLocalEulerWithDelay(o, To, Time, Delay, Close), () => o.LocalEuler, Time + Delay),
        ["roll"] = o => new(RotateAroundZ(o, 40, Time), () => IsNear(o.LocalEuler.Z, 40)),
        ["orbit"] = o => new(RotateAroundObject(o, new("Centre", new(3, 0, 0)), Time), () => o.Position.X > 4.9f),

        ["volume"] = o => new(ChangeVolume(Of<AudioSource>(o), 0.25f, Time), () => Of<AudioSource>(o).Volume == 0.25f),
        ["volume near"] = o => new(smoothAudioFloat(Of<AudioSource>(o), 0, Time), () => Of<AudioSource>(o).Volume <= 0.01f),
        ["light"] = o => new(ChangeLightIntensity(Of<Light>(o), 3, Time), () => Of<Light>(o).Intensity == 3),
        ["obstacle radius"] = o => new(
            ChangeNavMeshObstacleRadius(Of<NavigationObstacle>(o), 3, Time), () => Of<NavigationObstacle>(o).Radius == 3),
        ["obstacle size"] = o => Reach(
            ScaleNavMeshObstacleSize(Of<NavigationObstacle>(o), Time), () => Of<NavigationObstacle>(o).Size),
        ["sphere"] = o => new(
            ChangeSphereColliderRadius(Of<SphereCollider>(o), 3, Time), () => Of<SphereCollider>(o).Radius == 3),
        ["animator pace"] = o => new(SmoothAnimatorSpeed(o, 3, Time), () => Of<Animator>(o).Speed == 3),
        ["agent pace"] = o => new(SmoothNavAgentSpeed(Of<NavigationAgent>(o), 3, Time), () => Of<NavigationAgent>(o).Speed == 3),
        ["blend shape"] = o => new(
            ChangeBlendshape(Of<SkinnedMeshView>(o), 1, 3, Time, Delay),
            () => Of<SkinnedMeshView>(o).BlendShapeWeights is [3],
            Time + Delay),
        ["fill"] = o => new(SmoothFillAmount(Of<Image>(o), 1, Time), () => IsNear(Of<Image>(o).FillAmount, 1)),
        ["fill between"] = o => new(
            SmoothFillerAmountWithDelay(Of<Image>(o), 1, 0.25f, Time, Delay),
            () => Of<Image>(o).FillAmount == 0.25f,
            Time + Delay),
        ["time alone"] = _ => new(smoothFloat(0, 5, Time), () => true),
        ["zoom"] = o => new(
            SmoothCameraFOWDelay(Of<Camera>(o), 30, Time, Delay), () => IsNear(Of<Camera>(o).FieldOfView, 30), Time + Delay),
        ["flat zoom"] = o => new(
            SmoothCameraOrthoSize(Of<OrthographicCamera>(o), 3, Time), () => IsNear(Of<OrthographicCamera>(o).Size, 3)),
        ["width"] = o => new(smoothChangeSizeDelta((UiRect)o, 20, 0.267f, Close), () => IsNear(((UiRect)o).Size.X, 20)),
        ["skin glow"] = o => new(ChangeMaterialColor(o, Red, Time), () => Glows(Of<SkinnedMeshView>(o).Material)),
        ["mesh glow"] = o => new(ChangeMaterialMeshColor(o, Red, Time), () => Glows(Of<MeshView>(o).Material)),
        ["mesh alpha"] = o => new(
            ChangeMaterialAlphaChannel(Of<MeshView>(o).Material, 0, Time),
            () => Of<MeshView>(o).Material.Color is { R: 1, A: 0 }),
        ["colour"] = o => new(
            ColorToColor(Of<Image>(o), Color.Clear, Red, Time, Delay), () => Of<Image>(o).Color == Red, Time + Delay),
        ["shake"] = o => new(SmoothCameraShake(Of<CameraNoise>(o), 3, Time), () => Of<CameraNoise>(o).AmplitudeGain == 0),
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so every effect gets a host and a scene of its
    /// own. The static table is shared, but its functions build a case anew for the object they are
    /// given.
    /// </summary>
    private readonly TestHost _test = new();

    /// <summary>
    /// The keys go to xUnit instead of the functions, because a string can name a test. An entry
    /// added to the table is run without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void An_effect_takes_its_time_and_leaves_its_result(string name)
    {
        // Half way, so that fading to 0 and fading to 1 both have something to change.
        var faint = Color.White.WithAlpha(0.5f);
        // Components are looked up by type, hence one object with all of them. Some start values
        // exist for single cases: the building button must fill the empty image and switch the
        // touch area on, and the activating effect takes Children[0], which has to start inactive.
        var target = new UiRect(Place.Centre(0, 0, 10, 10))
        {
            new Image { Color = faint, FillAmount = 0 }, new TextureImage { Color = faint }, new SpriteView { Color = faint },
            new Text(Theme.Body(12)) { Color = faint }, new WorldText(Vector2.One, faint),
            new Button(), new TouchArea { Enabled = false }, new GridLayout(), new AudioSource(), new Light(LightKind.Point),
            new Animator(new("A", 1, _ => { }), new("B", 1, _ => { })), new ParticleEmitter(Effects.Fuse),
            new MeshView(null), new SkinnedMeshView(), new SphereCollider(1), new RigidBody { UsesGravity = false },
            new NavigationAgent(), new NavigationObstacle { Size = To },
            new Camera(), new OrthographicCamera(), new CameraNoise { AmplitudeGain = 1 },
            new SceneObject("Child").Inactive(),
        };
        // PopScaleFromZeroDelay has to come back to this size; starting from 1, it could not be
        // told from an effect that ends at 1 whatever it found.
        target.LocalScale = new(2);
        // Moved and turned, so that local and world values differ and an effect that writes the
        // wrong ones misses its goal. Cases count on the 1 along x: following the parent at To -
        // UnitX ends on To, since 1 + 3 = 4, and the orbit starts 2 away from its centre at x = 3,
        // so its far side is x = 5, just past the 4.9 looked for.
        _test.Host.Scene.Add(new("Parent", Vector3.UnitX, new(0, 90, 0)) { target });
        _test.Step();
        var (routine, isDone, seconds) = Cases[name](target);
        // Watched fills in the last two when the routine ends. A routine that is still running
        // after the wait leaves 0 and false, which fails below, as the shortest expected time is
        // 0.25.
        var (start, took, wasDone) = (_test.Host.Clock.Now, 0f, false);

        // Well past the longest case, the fade that waits first.
        Of<Light>(target).Run(Watched());
        _test.Wait(2 * (Time + Delay));

        // The tolerance is a few frames, far below the 0.25 seconds between the expected times, so
        // a missing or doubled delay is noticed.
        Assert.Equal(seconds, took, 0.06f);
        Assert.True(wasDone);

        // Passes the routine's waits on unchanged and reads clock and result at the moment it
        // ends. Asking isDone after the whole wait would also accept a value that arrives late.
        IEnumerable<Wait> Watched()
        {
            foreach (var wait in routine)
                yield return wait;
            (took, wasDone) = (_test.Host.Clock.Now - start, isDone());
        }
    }

    [Fact]
    public void A_body_is_braked_for_a_hundred_frames()
    {
        var body = new RigidBody { Velocity = To, AngularVelocity = To };

        // Count runs the routine to its end without a host, one wait for each frame, and the body
        // is in no scene that could move it. The next check depends on this run.
        Assert.Equal(100, SmoothDisableRigidbody(body).Count());
        // Losing 5 percent in each of 100 frames leaves 0.95^100, about 0.0059, of the speed.
        Assert.All([body.Velocity, body.AngularVelocity], left => Assert.Equal(0.0059f, left.Length() / To.Length(), 0.0001f));
    }

    /// <summary>
    /// The component has to be on the object: a missing one comes back as null in spite of the
    /// return type.
    /// </summary>
    private static T Of<T>(SceneObject owner) where T : class => owner.Get<T>()!;

    private static bool IsOff<T>(SceneObject owner) where T : Component => !Of<T>(owner).Enabled;

    /// <summary>
    /// Ten times wider than Close, so an approach that stops at that gap counts as arrived. Cases
    /// that compare with == expect the effect to end on the goal itself.
    /// </summary>
    private static bool IsNear(float value, float goal) => MathF.Abs(value - goal) <= 0.01f;

    private static bool Glows(Material material) => material.Color == Red && material.Colors[Material.Emission] == Red;

    /// <summary>
    /// Makes the case for effects whose result is To; the value is read once the routine has ended,
    /// not here. The look case scales its unit vector by the length of To, which makes 0.01 an
    /// angle of about 0.001 radians.
    /// </summary>
    private static Case Reach(IEnumerable<Wait> routine, Func<Vector3> read, float seconds = Time) =>
        new(routine, () => IsNear(Vector3.Distance(read(), To), 0), seconds);

    private sealed record Case(IEnumerable<Wait> Routine, Func<bool> IsDone, float Seconds = Time);
}
