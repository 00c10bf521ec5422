using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Small parts that many finds and tools share. Each faces +z unless turned.</summary>
internal static class ItemDetails
{
    /// <summary>A low dome: a rivet, a spot or a hole, by its paint.</summary>
    public static MeshBuilder Dot(this MeshBuilder model, Paint paint, Triple at, float radius, Triple turn = default) =>
        model.Group(dot => dot.Lathe(paint, [(1, -0.4f), (1, 0), (0.7f, 0.3f), (0, 0.4f)], turn: Frontward, sides: 8),
            at, turn, new Vector3(radius));

    public static MeshBuilder Eye(this MeshBuilder model, Triple at, float radius, Triple turn = default) => model.Group(
        eye => eye.Dot(Ink, default, 1).Dot(Lit(0xFFFFFF), (0.25f, 0.35f, 0.3f), 0.3f), at, turn, new Vector3(radius));

    public static MeshBuilder Bolt(this MeshBuilder model, Paint paint, Triple at, float height, Triple turn = default) =>
        model.Group(
            bolt => bolt.Extrude(paint, [(-2, 5), (3, -1), (0.4f, -1), (2, -5), (-3, 1), (-0.4f, 1)], 1.2f),
            at, turn, new Vector3(height / 10));

    public static MeshBuilder SetStone(this MeshBuilder model, Paint stone, Triple at, float radius, Triple turn = default) =>
        model.Group(
            setting => setting
                .Cone(DeepGold, (0, 0, -0.4f), (0, 0, 0.1f), 1.4f, 1.2f, 6)
                .Gem(stone, (0, 0, 0.15f), 1, Frontward, 6),
            at, turn, new Vector3(radius));

    /// <summary>A six-sided crystal that grows from a point along +y.</summary>
    public static MeshBuilder Crystal(this MeshBuilder model, Paint paint, Triple at, float length, Triple turn = default) =>
        model.Group(
            crystal => crystal
                .Faceted()
                .Lathe(paint, [(0, 0), (0.16f, 0), (0.24f, 0.68f), (0, 1)], sides: 6)
                .Recolour(CutShapes.Sparkle),
            at, turn, new Vector3(length));

    public static Mesh InMetres(this MeshBuilder model) => model.Scale(Centimetre).Build();

    /// <summary>A portrait of a model turned about its own upright, then tipped toward the viewer.</summary>
    public static PortraitSprite Portrait(this Mesh mesh, float yaw, float tip, float lean = 0) =>
        new(mesh, (Rotations.Euler(0, 0, lean) * Rotations.Euler(tip, 0, 0) * Rotations.Euler(0, yaw, 0)).ToEuler());
}
