/*
 * Checks where user interface rectangles land on the screen, with y counted upwards from the
 * bottom. Each test shows its rectangles under a canvas, steps the host so that they are laid out,
 * and compares screen areas in whole pixels. Sizes are written for a display of 1280 by 720. On
 * another display they are scaled by the smaller of the two ratios, so 2560 by 1080 gives 1.5 and
 * not 2.
 */
namespace Delvora.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    public void Rectangles_keep_to_their_anchors_through_a_resize(float width, float height, float scale)
    {
        var corner = new UiRect(Place.TopRight(-10, -20, 100, 40));
        var inner = new UiRect(Place.BottomLeft(5, 5, 10, 10));
        var stretched = new UiRect(Place.Fill(left: 10, top: 20, right: 30, bottom: 40)) { inner };
        Show(corner, stretched);
        // Read before the resize, so that the later figures show a finished layout being worked
        // out again.
        AssertArea(new(15, 45), new(10), inner);

        _host.Host.Display.Size = new(width, height);
        _host.Step();

        AssertArea(new(width - 110 * scale, height - 60 * scale), new Vector2(100, 40) * scale, corner);
        AssertArea(new Vector2(10, 40) * scale, new(width - 40 * scale, height - 60 * scale), stretched);
        AssertArea(new Vector2(15, 45) * scale, new(10 * scale), inner);
    }

    [Fact]
    public void A_column_closes_its_gaps_and_stays_on_its_edge()
    {
        UiRect[] rows = [new(Place.TopRow(0, 30, margin: 10)), new(Place.Centre(0, 0, 50, 40)), new(Place.Left(9, 9, 60, 50))];
        var column = new UiRect(Place.TopLeft(0, -20, 200, 0), new StackLayout(StackDirection.Down, spacing: 5)) { rows };
        Show(column);
        // The rows of 30, 40 and 50 and two gaps of 5 make 130, hung 20 below the top: 700 - 130 =
        // 570.
        AssertArea(new(0, 570), new(200, 130), column);

        rows[1].Active = false;
        _host.Step();

        AssertArea(new(0, 615), new(200, 85), column);
        AssertArea(new(10, 670), new(180, 30), rows[0]);
        // The column centres this row, (200 - 60) / 2 = 70, and disregards its own offsets of 9.
        AssertArea(new(70, 615), new(60, 50), rows[2]);
    }

    [Fact]
    public void A_row_pinned_to_the_right_grows_to_the_left()
    {
        UiRect[] cells = [new(Place.Centre(0, 0, 30, 20)), new(Place.Centre(0, 0, 40, 20))];
        Show(new UiRect(Place.BottomRight(-10, 0, 0, 20), new StackLayout(StackDirection.Right, spacing: 10)) { cells });

        // The cells and their gap take 80, and the right edge stays at 1270, so the first begins
        // at 1190.
        AssertArea(new(1190, 0), new(30, 20), cells[0]);
        AssertArea(new(1230, 0), new(40, 20), cells[1]);
    }

    private static void AssertArea(Vector2 min, Vector2 size, UiRect rect)
    {
        Assert.Equal(Vector2.Round(min), Vector2.Round(rect.ScreenArea.Min));
        Assert.Equal(Vector2.Round(size), Vector2.Round(rect.ScreenArea.Size));
    }

    private void Show(params UiRect[] rects)
    {
        _host.Host.Scene.Add(new UiRect(Place.Fill(), new Canvas()) { rects });
        _host.Step();
    }
}
