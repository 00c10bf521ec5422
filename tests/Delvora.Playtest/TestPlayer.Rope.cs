namespace Delvora.Playtest;

public sealed partial class TestPlayer
{
    /// <summary>
    /// Looks along the rope, from its nearest stretch upward, until the button offers it; false if it never does.
    /// </summary>
    public bool TryLookAtRope()
    {
        const float Step = 0.5f;
        const float Stretch = 6;
        var rope = WaitForTheRope();
        var nearest = rope.Project(Eye.Position) * rope.Length;
        for (var up = 0f; up < Stretch && rope.Length > 0 && Offer != InteractionTypes.Rope; up += Step)
            LookAt(rope.Evaluate((nearest - up) / rope.Length));
        return Offer == InteractionTypes.Rope;
    }

    /// <summary>Gives the rope time to be paid out to where the player stands, if they are deep enough for one.</summary>
    public Spline WaitForTheRope()
    {
        // One pay-out reaches the player, and the next lets the rope be grabbed.
        _game.WaitOut(2 * RopeGenerator.PayOutInterval);
        return _game.Find<Spline>();
    }

    public TestPlayer GrabRope() => TryLookAtRope() ? PressAction() : throw new PlayFault($"No rope is in reach of {Position}.");

    /// <summary>Rides the rope to the top, and walks off the back of the deck onto the lawn.</summary>
    public TestPlayer RideUp()
    {
        const float LongestRide = 120;
        return GrabRope().WaitForTheTop(LongestRide).WalkOffTheDeck();
    }

    public TestPlayer WalkOffTheDeck() => WalkTo(YardLayout.RopeGantry.At(0, 0, -2.6f));

    /// <summary>Waits until the ride ends and the player stands on the deck.</summary>
    public TestPlayer WaitForTheTop(float seconds = 20)
    {
        _game.WaitUntil(() => !_game.Find<RopeMiniGame>().IsOpen, "the ride ends", seconds);
        _game.WaitUntil(() => IsStanding, "the player stands on the deck");
        WaitForTheView().Glance();
        return this;
    }

    /// <summary>Looks down and digs until the feet are that far below the lawn.</summary>
    public TestPlayer DigDownTo(float depth)
    {
        const int SwingsPerUnit = 6;
        LookDown();
        for (var swings = 0; Position.Y > -depth; swings++)
        {
            if (swings > depth * SwingsPerUnit)
                throw new PlayFault($"Stopped sinking at {Position}.");
            DigPastFinds();
        }

        return this;
    }

    /// <summary>
    /// Clears the earth before the chest and the knees and steps into the gap, until that far along; counts the swings.
    /// </summary>
    public int DigTunnel(float yaw, float length)
    {
        const int SwingsPerUnit = 12;
        var (start, swings) = (Position, 0);
        while ((Position - start).Flat().Length() < length)
        {
            if (swings > length * SwingsPerUnit)
                throw new PlayFault($"The tunnel ends at {Position}.");
            Face(yaw, swings++ % 2 == 0 ? 0 : 45).DigPastFinds();
            Walk(Vector2.UnitY, 0.25f);
        }

        return swings;
    }

    // A freed find under the crosshair takes the button, so it is picked up or else dug round.
    private void DigPastFinds()
    {
        Glance();
        if (Offer == InteractionTypes.Collect)
            PressAction().Face(Yaw, Pitch);
        if (Offer == InteractionTypes.Dig)
            Dig();
        else
            Walk(Vector2.UnitY, 0.1f);
    }
}
