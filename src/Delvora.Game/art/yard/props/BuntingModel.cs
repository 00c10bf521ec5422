using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>Strings of flags, and the lamp posts that hold them up between the buildings.</summary>
internal static class BuntingModel
{
    private const float FlagSpacing = 0.5f;
    private const float PostHeight = 3.6f;
    private const float FlagLength = 0.4f;

    public static Prop LampPost { get; } = new(new MeshBuilder()
        .Lathe(Iron, [(0.17f, 0), (0.15f, 0.5f), (0.06f, 0.65f), (0.05f, PostHeight), (0.17f, PostHeight + 0.08f)], sides: 6)
        .Faceted()
        .Lathe(Yellow.Shade(0.5f) with { Glow = 0.8f }, [(0.16f, 0.08f), (0.25f, 0.5f)], (0, PostHeight, 0), sides: 4)
        .Lathe(Iron, [(0, 0.5f), (0.36f, 0.5f), (0, 0.78f)], (0, PostHeight, 0), sides: 4)
        .Build(), Prop.Solid(0, 0, 0.25f, PostHeight, 0.25f));

    public static Vector3 Hook(Vector3 post) => post with { Y = PostHeight - 0.1f };

    /// <summary>A string that sags between two points of the yard.</summary>
    public static Placement Between(Vector3 from, Vector3 to)
    {
        var span = to - from;
        var flags = (int)(span.Length() / FlagSpacing);
        var solids = new Bounds[flags];
        var mesh = new MeshBuilder()
            .Tube(White, [.. Enumerable.Range(0, 7).Select(i => Along(i / 6f)).Select(p => (p.X, p.Y, p.Z, 0.014f))], 3)
            .Repeat(flags, (line, i) =>
            {
                var (left, right, cloth) = (Along((i + 0.15f) / flags), Along((i + 0.85f) / flags), Festive[i % Festive.Count]);
                var tip = (left + right) / 2 + Vectors.Down * FlagLength;
                line.Blade(cloth, cloth, left, right, tip);

                // Each flag, from its stretch of string to its tip, stops a head that a jump would put through it.
                var (start, end) = (Along((float)i / flags), Along((i + 1f) / flags));
                solids[i] = new(Vector3.Min(Vector3.Min(start, end), tip), Vector3.Max(start, end));
            });
        return new(new(mesh.Build(), solids), new(from, 0));

        Vector3 Along(float share) => span * share + Vectors.Down * (span.Length() * 0.3f * share * (1 - share));
    }
}
