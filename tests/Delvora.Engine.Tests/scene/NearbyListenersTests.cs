/*
 * Checks that many listeners can share one handler on a signal and that a raise reaches those near
 * its point. An Ear joins the shared Ears when enabled, and the first to do so creates it with the
 * signal, Relay and the cell size; raising Bang then runs Relay, which tells the ears. Bang and
 * Ears are static, so the tests rely on a new host starting without the listeners of the last.
 */
namespace Delvora.Engine.Tests;

public sealed class NearbyListenersTests : IDisposable
{
    private static readonly Signal<Vector3> Bang = new();
    private static readonly HostLocal<NearbyListeners<Ear, Action<Vector3>>> Ears = new();

    private readonly TestHost _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Only_those_near_hear_in_the_order_they_joined_and_one_who_joins_during_a_raise_hears_from_the_next()
    {
        // Its own handler comes before the relay, so it joins before the relay has passed the first raise on.
        AddEar("late", new(0, 1, 0), joinOnHearing: true);
        var far = AddEar("far", new(0, 0, 40));
        AddEar("second", new(1, 0, 0), reach: 2);
        var first = AddEar("first", new(-3, 0, 0));
        // Leaving and joining again must not leave the ear listed twice: it is heard once below.
        first.Enabled = false;
        first.Enabled = true;

        Bang.Raise(Vector3.Zero);
        Assert.Equal(["second", "first"], Take());

        // Moving is enough to be found near the new place. The ear keeps its turn from when it
        // joined, ahead of the others.
        far.Owner.Position = new(0, 0, 2);
        Bang.Raise(Vector3.Zero);
        Assert.Equal(["far", "second", "first", "late"], Take());
    }

    [Fact]
    public void The_event_holds_one_handler_however_many_join_and_none_once_all_have_left()
    {
        // The list forces all twenty to be added before the count is read. Their places from x = 0
        // to 19 reach beyond one cell of 8, yet one handler serves them.
        var ears = Enumerable.Range(0, 20).Select(i => AddEar($"{i}", new(i, 0, 0))).ToList();
        Assert.Equal(1, _test.Host.ListenerCount);

        ears.ForEach(ear => ear.Owner.Active = false);
        Assert.Equal(0, _test.Host.ListenerCount);
    }

    [Fact]
    public void One_who_throws_is_logged_and_the_rest_still_hear()
    {
        // Added first, so its failure comes before the sound ear's turn.
        AddEar("cracked", Vector3.Zero).Throws = true;
        AddEar("sound", Vector3.Zero);

        Bang.Raise(Vector3.Zero);

        Assert.Equal(["sound"], Take());
        Assert.Contains("cracked", Assert.Single(_test.TakeErrors()));
    }

    /// <summary>
    /// The point is passed along as an argument, so the static lambda captures nothing.
    /// </summary>
    private static void Relay(Vector3 point) =>
        Ears.Value!.Tell(point, margin: 0, point, static (ear, at) => ear.Hear(at));

    private Ear AddEar(string name, Vector3 position, float reach = 4, bool joinOnHearing = false)
    {
        var ear = new Ear(name, reach, _heard);
        var owner = new SceneObject(name, position) { ear };
        if (joinOnHearing)
        {
            // An inactive owner keeps the ear from joining when the object is added; the handler
            // below enables it at the first raise.
            owner.Active = false;
            Bang.Add(_ => owner.Active = true);
        }

        _test.Host.Scene.Add(owner);
        return ear;
    }

    private string[] Take()
    {
        string[] heard = [.. _heard];
        _heard.Clear();
        return heard;
    }

    private sealed class Ear(string name, float reach, List<string> heard) : Component
    {
        public bool Throws { get; set; }

        public void Hear(Vector3 point)
        {
            if (Throws)
                throw new InvalidOperationException(name);
            // The ear measures its own reach, with the boundary counted as near.
            if (Vector3.Distance(point, Owner.Position) <= reach)
                heard.Add(name);
        }

        protected override void OnEnable() => (Ears.Value ??= new(Bang, Relay, cellSize: 8)).Join(this, reach);

        protected override void OnDisable() => Ears.Value?.Leave(this);
    }
}
