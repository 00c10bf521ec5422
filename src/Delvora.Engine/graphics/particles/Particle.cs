namespace Delvora.Engine.Graphics;

/// <summary>A particle as it was born. Its flight is a formula of its age, so that nothing need be stepped.</summary>
/// <param name="Start">In the world, or from the emitter if the recipe follows it.</param>
/// <param name="Variety">A number in [0, 1] from which its spin and shade are taken.</param>
public readonly record struct Particle(
    ParticleRecipe Recipe, float Birth, float Life, Vector3 Start, Vector3 Throw, float Size, Color Tint, float Variety)
{
    // Less drag than this is too little to see, and the formulas divide by it.
    private const float LeastDrag = 0.05f;

    private float Drag => MathF.Max(Recipe.Drag, LeastDrag);

    private Vector3 TerminalVelocity => Vectors.Down * (Recipe.Gravity / Drag);

    public Vector3 PositionAt(float age) =>
        Start + TerminalVelocity * age + (Throw - TerminalVelocity) * (Scalar.Damp(Drag, age) / Drag);

    public Vector3 VelocityAt(float age) => Vector3.Lerp(Throw, TerminalVelocity, Scalar.Damp(Drag, age));

    /// <summary>Growth is quick at first and then slows.</summary>
    public float SizeAt(float age) => Size * float.Lerp(Recipe.Growth, 1, MathF.Pow(1 - age / Life, 3));

    public Color ColorAt(float age) => Color.Lerp(Recipe.Color, Recipe.EndColor ?? Recipe.Color, age / Life) * Tint;
}
