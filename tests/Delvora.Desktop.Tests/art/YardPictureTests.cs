/*
 * Puts the player at a list of spots in the yard, at a low and a high quality level, and keeps a
 * picture of each view. One game and one window serve all the views of a run, so each view starts
 * from where the last one left the game. A picture passes if enough of a row near its top is
 * bluish and enough of a row near its bottom is greenish.
 */
namespace Delvora.Desktop.Tests;

public sealed class YardPictureTests
{
    private static readonly (string Name, Spot Viewer)[] Views =
    [
        ("start", YardLayout.Start),
        ("north", new(default, 0)),
        ("east", new(default, 90)),
        ("south", new(default, 180)),
        ("west", new(default, 270)),
        ("notice", Facing(PicketFence.Notices[1], 6)),
        ("stall", Facing(YardLayout.SellStall, 5)),
        ("shop", Facing(YardLayout.ToolShop, 5)),
        ("snacks", Facing(YardLayout.SnackStand, 5)),
        ("charger", Facing(YardLayout.Charger, 5)),
        ("gantry", Facing(YardLayout.RopeGantry, 7)),
    ];

    [Theory]
    [InlineData(0, "low")]
    [InlineData(2, "high")]
    public void Every_view_of_the_yard_has_sky_above_and_lawn_below(int quality, string qualityName)
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial();
        game.Host.Display.QualityLevel = quality;

        foreach (var (name, viewer) in Views)
        {
            game.Find<Character>().Place(viewer.Position);
            game.Player.Face(viewer.Yaw, -4);
            var shot = photographer.Shoot(game, $"yard-{name}-{qualityName}");

            // Row 0.97 * 720 = 698, counted from the bottom, needs more than 30% of its 1280
            // columns, so over 384, with more blue than green.
            Assert.True(ShareOfRow(shot, 0.97f, colour => colour.B > colour.G) > 0.3f, $"no sky in the {name} view");
            Assert.True(ShareOfRow(shot, 0.1f, colour => colour.G > colour.R + 0.1f) > 0.1f, $"no lawn in the {name} view");
        }
    }

    /// <summary>
    /// Stands at the given distance in front of the subject, turned half a circle from its yaw to
    /// look back at it.
    /// </summary>
    private static Spot Facing(Spot subject, float distance) => new(subject.At(0, 0, distance), subject.Yaw + 180);

    private static float ShareOfRow(Screenshot shot, float up, Func<Color, bool> matches) =>
        (float)Enumerable.Range(0, shot.Width).Count(x => matches(shot[x, (int)(up * shot.Height)])) / shot.Width;
}
