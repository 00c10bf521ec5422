/*
 * Checks which entries and exits a trigger reports as colliders move, grow, switch or vanish.
 * Watch hooks a trigger up to the shared report list, and Expect lets frames pass, compares the
 * list in order and empties it, so an Expect covers what happened since the one before.
 */
namespace Delvora.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    [InlineData("capsule")]
    public void A_visit_is_reported_once_at_each_end(string shape)
    {
        // Turned by 45 degrees, the box has a face 1 away along the diagonal, while its
        // axis-aligned bounds reach 1.41 on x and z. The visitor's first place is inside those
        // bounds but 1.70 out, so testing bounds alone would report it.
        Watch(new BoxCollider(new(2)) { IsTrigger = true }).Owner.Euler = new(0, 45, 0);
        var visitor = _test.Add(QueryTests.Shape(shape), new(1.2f, 0, 1.2f)).Owner;
        Expect();

        visitor.Position = new(0.75f, 0, 0.75f);
        Expect("in");
        visitor.Position = Vector3.Zero;
        Expect();
        visitor.Position = new(0, 1.4f, 0);
        Expect("out");
    }

    [Fact]
    public void Growing_switching_and_destroying_all_count_as_coming_and_going()
    {
        var visitor = _test.Add(new SphereCollider(1) { IsTrigger = true }, new(3, 0, 0));
        var trigger = Watch(new SphereCollider(1) { IsTrigger = true });
        Expect();

        // The centres are 3 apart: radii of 1 and 1 leave a gap, 2.5 and 1 overlap.
        trigger.Radius = 2.5f;
        Expect("in");
        visitor.Enabled = false;
        // No frame passes between the two switches, yet both ends of the visit must be reported.
        visitor.Enabled = true;
        Expect("out", "in");
        trigger.Enabled = false;
        Expect("out");
        trigger.Enabled = true;
        Expect("in");
        visitor.Owner.Destroy();
        Expect("out");
    }

    [Fact]
    public void Both_masks_must_agree()
    {
        Watch(new SphereCollider(1) { IsTrigger = true, Layer = 1, Touches = LayerMask.Of(2) });

        _test.Add(new SphereCollider(1) { Layer = 3 });
        _test.Add(new SphereCollider(1) { Layer = 2, Touches = default });
        Expect();
        _test.Add(new SphereCollider(1) { Layer = 2, Touches = LayerMask.Of(1) });
        Expect("in");
    }

    [Fact]
    public void A_listener_may_switch_off_what_entered()
    {
        Watch(new SphereCollider(1) { IsTrigger = true }).Entered.Add(visitor => visitor.Owner.Active = false);

        _test.Add(new SphereCollider(1));
        _test.Add(new SphereCollider(1));

        // Both entries come before either exit, although the first visitor is switched off during
        // its own entry.
        Expect("in", "in", "out", "out");
    }

    private T Watch<T>(T trigger) where T : Collider
    {
        trigger.Entered.Add(_ => _reports.Add("in"));
        trigger.Exited.Add(_ => _reports.Add("out"));
        return _test.Add(trigger);
    }

    private void Expect(params string[] reports)
    {
        // Several frames also give an unwanted second report time to show up.
        _test.Step(5);
        Assert.Equal(reports, _reports);
        _reports.Clear();
    }
}
