/*
 * Wraps a TestHost that already holds a diggable terrain and two colliders made from it, one for
 * earth and one for bedrock. The Add methods place a component on an owner and return the
 * component, so a test reaches the object through Owner. Time moves when a test calls Step, Wait,
 * WaitUntil or Track, and also inside AddCharacter. Disposing the ground disposes the host.
 */
namespace Delvora.Engine.Tests;

/// <summary>A host with a diggable plot in a lawn, to put colliders, bodies and a character on.</summary>
public sealed class TestGround : IDisposable
{
    private readonly TestHost _test = new();

    public TestGround(float depth = 12)
    {
        // The terrain has to come first, since both colliders are built on it.
        Terrain = Add(new DiggableTerrain(new(10, 0, -depth)));
        Earth = Add(new TerrainCollider(Terrain, bedrock: false));
        Bedrock = Add(new TerrainCollider(Terrain, bedrock: true));
    }

    public Host Host => _test.Host;
    public PhysicsWorld Physics => Host.Physics;
    public DiggableTerrain Terrain { get; }
    public TerrainCollider Earth { get; }
    public TerrainCollider Bedrock { get; }

    public T Add<T>(T component, Vector3 position = default) where T : Component => _test.Add(component, position);

    public BoxCollider AddBox(Vector3 centre, Vector3 size) => Add(new BoxCollider(size), centre);

    public RigidBody AddBody(Collider collider, Vector3 position, Vector3 velocity = default) =>
        Add(collider, position).Owner.Add(new RigidBody { Velocity = velocity });

    public Character AddCharacter(Vector3 feet = default)
    {
        // Lifting the capsule by half its height makes the owner's position the character's feet.
        var capsule = new CapsuleCollider(Character.Radius, Character.Height) { Offset = Vectors.Up * Character.Height / 2 };
        var character = Add(capsule, feet).Owner.Add(new Character());
        Step(2);
        return character;
    }

    public void Dig(Vector3 centre, float radius = 1) => Terrain.Modify(TerrainEdit.Dig(centre, radius), buffered: true);

    /// <summary>Bites a unit apart, as a shovel leaves them.</summary>
    public void DigLine(Vector3 from, Vector3 direction, int bites)
    {
        // Four bites down from zero have centres at 0, -1, -2 and -3, so with radius 1 the shaft
        // ends at -4.
        for (var i = 0; i < bites; i++)
            Dig(from + direction.Normalized() * i);
    }

    public void Step(int frames = 1) => _test.Step(frames);

    public void Wait(float seconds) => _test.Wait(seconds);

    public void WaitUntil(Func<bool> condition, string what, float seconds) => _test.WaitUntil(condition, what, seconds);

    /// <summary>Where an object is after each frame of a while.</summary>
    public List<Vector3> Track(Component mover, float seconds, float frameTime = TestHost.FrameTime)
    {
        var path = new List<Vector3>();
        // Rounding keeps a quotient such as 18.00001 from taking a nineteenth frame.
        while (path.Count < MathF.Round(seconds / frameTime))
        {
            Host.Step(frameTime);
            path.Add(mover.Owner.Position);
        }

        return path;
    }

    public void Dispose() => _test.Dispose();
}
