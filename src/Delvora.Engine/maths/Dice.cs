namespace Delvora.Engine.Maths;

/// <summary>The seeded source of every random choice, so that the same seed and input give the same game.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Uniform in [0, 1].</summary>
    public float Fraction() => (float)_random.NextDouble();

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A whole number from <paramref name="min"/> up to one below <paramref name="end"/>.</summary>
    public int Next(int min, int end) => end > min ? _random.Next(min, end) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(0, items.Count)];

    public Vector3 InUnitCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = InUnitCube();
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
