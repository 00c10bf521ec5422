using System.Runtime.InteropServices;

namespace Delvora.Desktop.Rendering;

/// <summary>Gathers a frame's flat particles, each turned to the eye, into one mesh.</summary>
internal sealed class BillboardBatch(Gpu gpu) : IDisposable
{
    // A spark is as long as the way it goes in this many seconds.
    private const float SparkTrail = 0.018f;

    // As shares of its distance, so that one that passes the eye stays a spark.
    private const float WidestSpark = 0.005f;
    private const float LongestSpark = 0.025f;

    private const float FadeInShare = 0.08f;
    private const float MostNearing = 0.6f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    private readonly GpuMesh _buffer = new(gpu, 3, 4, VertexField.Rgba);
    private readonly List<Corner> _vertices = [];

    public void Add(in Particle particle, float age, Vector3 place, Sight sight)
    {
        var (shape, radius, progress) = (particle.Recipe.Shape, particle.SizeAt(age) / 2, age / particle.Life);
        var (right, up, opacity) = (sight.Right, sight.Up, 1 - progress * progress);
        switch (shape)
        {
            case ParticleShape.Spark:
                var velocity = particle.VelocityAt(age);
                var away = Vector3.Distance(place, sight.Eye);
                radius = MathF.Min(radius, away * WidestSpark);
                right = Vector3.Cross(velocity, place - sight.Eye).Normalized();
                up = velocity.Normalized() * (1 + MathF.Min(velocity.Length() * SparkTrail, away * LongestSpark) / radius);
                break;
            case ParticleShape.Glint:
                (radius, opacity) = (radius * float.SinPi(MathF.Sqrt(progress)), 1);
                break;
            case ParticleShape.Puff or ParticleShape.Flame:
                // One that the eye is inside would blind the player, and costs a whole screen of pixels.
                opacity *= Scalar.InverseLerp(radius, 2.5f * radius, Vector3.Distance(place, sight.Eye));
                opacity *= shape == ParticleShape.Puff ? Scalar.Clamp01(progress / FadeInShare) : 1;
                break;
        }

        var color = particle.ColorAt(age);
        if (opacity > 0)
            Add(shape, sight.Eye, place, right * radius, up * radius, color.WithAlpha(color.A * opacity), particle.Variety);
    }

    /// <summary>It is drawn at the near side of the ball that it stands for, so that the ground seldom cuts across it.</summary>
    public void Add(ParticleShape shape, Vector3 eye, Vector3 centre, Vector3 right, Vector3 up, Color color, float variety)
    {
        var nearing = MathF.Min(right.Length() / Vector3.Distance(centre, eye), MostNearing);
        foreach (var corner in Corners)
        {
            var position = Vector3.Lerp(centre + right * corner.X + up * corner.Y, eye, nearing);
            _vertices.Add(new(position, new(corner, (int)shape, variety), color));
        }
    }

    public void Flush(DrawKit kit)
    {
        if (_vertices.Count == 0)
            return;

        kit.Use("billboard");
        _buffer.SetVertices<Corner>(CollectionsMarshal.AsSpan(_vertices));
        _buffer.DrawUnindexed(0, _vertices.Count);
        _vertices.Clear();
    }

    public void Dispose() => _buffer.Dispose();

    private readonly record struct Corner(Vector3 Position, Vector4 CornerShapeAndVariety, Rgba32 Color);
}
