namespace Delvora.Desktop.Tests;

public sealed class WorldRendererTests
{
    [Fact]
    public void A_face_shows_from_outside()
    {
        using var stage = new Stage();
        Vertex At(float x, float y) => new(new(x, y, 0), -Vectors.Forward, new Color(1, 0, 0));
        stage.Add(new Mesh([At(-1, -1), At(0, 1), At(1, -1)], [0, 1, 2]));
        Assert.True(stage.Shoot("face")[640, 360] is { R: > 0.3f, G: < 0.2f });
    }
}
