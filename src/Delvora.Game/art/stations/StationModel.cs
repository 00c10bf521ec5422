namespace Delvora.Game.Art;

/// <summary>How a station looks, in its own space: a prop with a sign.</summary>
public sealed record StationModel(Mesh Mesh, SignBoard Sign, params Bounds[] Solids) : Prop(Mesh, Solids)
{
    // Lower than any roof or awning of a stand, and higher than the head of anyone who is not jumping.
    private const float Headroom = 2.3f;

    private const float FieldOfView = 50;
    public const float DegreesOffCentre = 28;

    /// <summary>A stand whose roof or awning overhangs its solids, and so is a solid of its own.</summary>
    public static StationModel Roofed(Mesh mesh, SignBoard sign, params Bounds[] solids) =>
        new(mesh, sign, [.. solids, Overhead(mesh, Headroom)]);

    /// <summary>A view with the point in the middle of its left third, since a station's window covers the rest.</summary>
    public static Viewpoint LeftThirdView(Vector3 eye, Vector3 subject) =>
        new(eye, Rotations.Euler(0, DegreesOffCentre, 0) * Rotations.LookAlong(subject - eye), FieldOfView);
}
