/*
 * Builds simple props for the rendering tests and turns screenshots into numbers that a test can
 * put bounds on. ColorAt finds its pixels through Camera.Main, so it must be called while the
 * camera still stands where the shot was taken; the other measurements need only the pictures.
 */
namespace Delvora.Desktop.Tests;

/// <summary>Props and measurements that the renderer's tests share.</summary>
internal static class Pictures
{
    public static Mesh Block(Paint paint, float x = 1, float y = 1, float z = 1) =>
        new MeshBuilder().Box(paint, (0, 0, 0), (x, y, z)).Build();

    public static DiggableTerrain AddTerrain(this Stage stage)
    {
        var terrain = new DiggableTerrain(new(YardLayout.PlotHalfWidth, 0, YardLayout.BedrockFloor));
        stage.Add(new SceneObject("Ground") { terrain, EarthArt.Look() });
        return terrain;
    }

    /// <summary>Digs a ragged tunnel, bite by bite.</summary>
    public static void Tunnel(this DiggableTerrain terrain, Vector3 from, Vector3 to, float radius)
    {
        // The fixed seed digs the same tunnel on each call with the same arguments, so two stages
        // can be compared pixel by pixel.
        var dice = new Dice(seed: 1);
        // A tunnel 12 units long gets 52 steps and so 53 bites. With equal ends there are still
        // five, which hollow out a chamber around the point.
        var bites = (int)(Vector3.Distance(from, to) * 4) + 4;
        for (var i = 0; i <= bites; i++)
        {
            var centre = Vector3.Lerp(from, to, (float)i / bites) + dice.InUnitSphere() * radius * 0.5f;
            terrain.Modify(TerrainEdit.Dig(centre, radius * 0.75f), buffered: true);
        }
    }

    /// <summary>The mean colour of the few pixels that show a point of the world.</summary>
    public static Color ColorAt(this Screenshot shot, Vector3 point)
    {
        // Six pixels to each side make a square of 13 × 13, or 169 pixels.
        const int Reach = 6;
        var centre = Camera.Main!.View.ToScreen(point, new(shot.Width, shot.Height));
        var sum = Vector4.Zero;
        for (var y = -Reach; y <= Reach; y++)
        {
            for (var x = -Reach; x <= Reach; x++)
                sum += shot[(int)centre.X + x, (int)centre.Y + y].Rgba;
        }

        // W sums the alphas, which for opaque pixels is their number.
        return new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W);
    }

    public static float Brightness(this Color color) => (color.R + color.G + color.B) / 3;

    public static float DistanceTo(this Color color, Color other) => Vector3.Distance(color.Rgb, other.Rgb);

    /// <summary>How many pixels differ plainly between two pictures.</summary>
    public static int ChangedFrom(this Screenshot shot, Screenshot before) =>
        shot.Count((x, y) => shot[x, y].DistanceTo(before[x, y]) > 0.1f);

    /// <summary>
    /// Pixels are numbered row by row: in a picture 100 wide, 205 is column 5 of row 2.
    /// </summary>
    public static int Count(this Screenshot shot, Func<int, int, bool> matches) =>
        Enumerable.Range(0, shot.Width * shot.Height).Count(i => matches(i % shot.Width, i / shot.Width));
}
