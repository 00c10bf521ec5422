namespace Delvora.Game.Art;

/// <summary>The marks on the ground that show a new player where to go and where to dig.</summary>
public static class MarkerModels
{
    /// <summary>Clear of the lawn and of the path's stones.</summary>
    private const float Lift = 0.05f;

    /// <summary>A red cross in a broken white ring, as if painted on the grass; 2 across.</summary>
    public static Mesh DigCross { get; } = new MeshBuilder()
        .Repeat(2, (mark, i) => mark.Extrude(
            YardPaints.Red with { Glow = 0.4f },
            [.. Polygons.Arc(0.56f, 0, 0.14f, -90, 90, 4), .. Polygons.Arc(-0.56f, 0, 0.14f, 90, 270, 4)],
            0.01f, (0, 0.02f + i * 0.002f, 0), turn: (90, 45 + 90 * i, 0)))
        .Around(8, dash => dash.Extrude(
            YardPaints.White with { Glow = 0.4f }, [.. Polygons.Arc(0, 0, 1, 0, 32, 3), .. Polygons.Arc(0, 0, 0.88f, 32, 0, 3)],
            0.01f, (0, 0.02f, 0), turn: (90, 0, 0)))
        .Build();

    /// <summary>A glowing ring with arrowheads that point into it; 2 across.</summary>
    public static Mesh WalkRing { get; } = new MeshBuilder()
        .Lathe(YardPaints.Yellow with { Glow = 1 }, [(1, 0), (0.97f, Lift + 0.04f), (0.87f, Lift + 0.04f), (0.84f, 0)], sides: 28)
        .Around(4, arrow => arrow.Extrude(
            YardPaints.White with { Glow = 1 }, [(0, 0.4f), (0.2f, 0.7f), (0, 0.62f), (-0.2f, 0.7f)], 0.02f, (0, Lift, 0),
            turn: (90, 0, 0)))
        .Build();
}
