/*
 * Draws small UI trees on a Stage and checks the overlay renderer by the pixels of the shot and by
 * its counters. Show puts rects under a canvas, and Shoot draws a frame and returns its picture.
 * The tests on painting first draw until all pictures exist, note PicturesPainted, change the
 * scene and expect the same count. Sampler supplies them with a panel that mixes many kinds of
 * text, sprites and fills.
 */
namespace Delvora.Desktop.Tests;

public sealed class OverlayRendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Brown = Color.Hex(0x4A2A12);
    private static readonly TextStyle Outlined = new(30, Color.White, FontWeight.ExtraBold) { Outline = Brown };

    /// <summary>
    /// Sampler uses it as it is and also derives its card and its round button from it.
    /// </summary>
    private static readonly PanelSprite Key = new(Color.Hex(0x8FDC4A), 18)
    {
        FillBottom = Color.Hex(0x4FB02A),
        Border = Brown,
        BorderWidth = 3,
        Lip = 7,
        Shadow = 8,
    };

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A clockwise fill starts at the top: 0.3 is 108 degrees, which takes in the top right corner
    /// at 45 but not the bottom right at 135. At 0.7, or 252 degrees, only the top left at 315 is
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.3f, "X..X")]
    [InlineData(FillDirection.Upward, 0.3f, "..XX")]
    [InlineData(FillDirection.Clockwise, 0.3f, ".X..")]
    [InlineData(FillDirection.Clockwise, 0.7f, ".XXX")]
    [InlineData(FillDirection.Clockwise, 0, "....")]
    public void A_fill_shows_its_share(FillDirection direction, float amount, string cornersClockwiseFromTopLeft)
    {
        var image = new Image(new PanelSprite(Red, 10)) { FillDirection = direction, FillAmount = amount };
        Show(new UiRect(Place.Centre(0, 0, 200, 200), image));

        var shot = _stage.Shoot();

        // The image spans 540 to 740 across and 260 to 460 up, with y growing upwards. Each point
        // lies 20 inside a corner, clear of the rounding of 10.
        Color[] corners = [shot[560, 440], shot[720, 440], shot[720, 280], shot[560, 280]];
        Assert.Equal(cornersClockwiseFromTopLeft, string.Concat(corners.Select(pixel => pixel == Red ? 'X' : '.')));
    }

    [Fact]
    public void Groups_fade_and_clips_trim_what_is_under_them()
    {
        Show(new UiRect(Place.Fill(), new Image { Color = Color.Black })
        {
            // The red child reaches 40 beyond this box on each side, so only the clip keeps it
            // within 100 to 150. Half of red over black gives 0.5.
            new UiRect(Place.BottomLeft(100, 100, 50, 50), new Clip(), new CanvasGroup { Alpha = 0.5f })
            {
                new UiRect(Place.Fill(-40), new Image { Color = Red }),
            },
        });

        var shot = _stage.Shoot();

        Assert.Equal(0.5, shot[149, 100].R, tolerance: 0.01);
        // One pixel outside the box to the right, below, to the left and above, so a clip that is
        // off by one is caught.
        Assert.All([shot[150, 100], shot[149, 99], shot[99, 120], shot[120, 150]], pixel => Assert.Equal(Color.Black, pixel));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1, 2, false)]
    public void Only_a_solid_full_screen_image_hides_the_world(float alpha, float margin, bool hides)
    {
        Show(new UiRect(Place.Fill(margin), new Image { Alpha = alpha }));
        // HidesWorld is read only after a frame has been drawn with the image in it.
        _stage.Shoot();
        Assert.Equal(hides, _stage.Renderer.Overlay.HidesWorld);
    }

    [Fact]
    public void A_pop_paints_no_new_pictures_and_allocates_nothing()
    {
        var sampler = Sampler();
        Show(sampler);
        _stage.Shoot("overlay-sampler");
        var overlay = _stage.Renderer.Overlay;
        var painted = overlay.PicturesPainted;

        // Collect and Draw are called directly, so that what Shoot needs for its picture is not
        // counted. The scale runs from 0.1 to about 1.3, and none of these sizes may lead to a new
        // picture.
        var allocated = Allocation.LeastOf(() =>
        {
            for (var scale = 0.1f; scale < 1.3f; scale += 0.1f)
            {
                sampler.LocalScale = new(scale);
                overlay.Collect(_stage.Host.Display);
                overlay.Draw();
            }
        });

        Assert.Equal((painted, 0), (overlay.PicturesPainted, allocated));
        // Also keeps Sampler honest: each of its texts must fit its box and be readable.
        Assert.Empty(overlay.MisfitTexts);
    }

    [Fact]
    public void What_a_cover_hides_is_painted_beneath_it_so_that_its_going_paints_nothing_new()
    {
        var display = _stage.Host.Display;
        // A picture that no rect shows yet. It must be painted beneath the cover too, which the
        // empty list at the end confirms.
        display.Upcoming.Add(TreasureModels.Portrait("Teapot"));
        var cover = new UiRect(Place.Fill(), new Image { Color = Color.Black });
        Show(Sampler(), cover);
        // Gives the renderer many frames for the hidden pictures, so it need not paint them all in
        // one.
        for (var frame = 0; frame < 20; frame++)
            _stage.Shoot();

        var painted = _stage.Renderer.Overlay.PicturesPainted;
        cover.Active = false;
        _stage.Shoot();

        Assert.Equal(painted, _stage.Renderer.Overlay.PicturesPainted);
        Assert.Empty(display.Upcoming);
    }

    [Fact]
    public void What_waits_faded_out_or_switched_off_is_painted_beneath_a_cover_so_that_showing_it_paints_nothing_new()
    {
        var display = _stage.Host.Display;
        var faded = new CanvasGroup { Alpha = 0 };
        // A canvas of its own, so that it can be switched off as a whole. Being off, it is made
        // known to the renderer through UpcomingScreens.
        var menu = new Canvas();
        var cover = new UiRect(Place.Fill(), new Image { Color = Color.Black });
        Show(new UiRect(Place.Fill(), faded) { Sampler() }, cover);
        _stage.Add(new UiRect(default, menu) { new UiRect(Place.Centre(0, 0, 400, 100), new Text(Outlined, "Пауза ∞ Zzz")) });
        menu.Enabled = false;
        display.UpcomingScreens.Add(menu);
        for (var frame = 0; frame < 20; frame++)
            _stage.Shoot();

        var painted = _stage.Renderer.Overlay.PicturesPainted;
        cover.Active = false;
        (faded.Alpha, menu.Enabled) = (1, true);
        var shot = _stage.Shoot();

        Assert.Equal(painted, _stage.Renderer.Overlay.PicturesPainted);
        // Without this, the equal counts would also hold if nothing were shown at all.
        Assert.NotEqual(Color.Black, shot[640, 360]);
    }

    [Fact]
    public void Pictures_stay_right_and_bounded_when_the_atlas_overflows()
    {
        var changing = new UiRect(Place.Centre(0, 0, 10, 10), new Image(new PanelSprite(Color.White, 999)));
        Show(new UiRect(Place.BottomLeft(0, 0, 40, 40), new Image(new PanelSprite(Red, 20))), changing);
        _stage.Shoot();
        // Taken after the first frame, so that what the renderer needs from the start is not held
        // against the limit below.
        var objects = _stage.Window.Gpu.LiveObjects;

        // 47 sides from 380 to 656, one frame each. The small red picture is checked each time as
        // well, since it must outlive the atlas being filled again and again.
        for (var side = 380; side < 660; side += 6)
        {
            changing.SizeDelta = new(side);
            var shot = _stage.Shoot();
            Assert.Equal((Red, Color.White), (shot[20, 20], shot[640, 360]));
        }

        // Room for at most 8 more objects after 47 sizes, so the renderer cannot keep adding one
        // per picture.
        Assert.InRange(_stage.Window.Gpu.LiveObjects, objects, objects + 8);
    }

    [Fact]
    public void Pictures_of_many_heights_share_the_atlas_without_starting_it_afresh()
    {
        // Tallest first, so that each would take a row across the whole atlas if it only shared with pictures of its height.
        var coins = Enumerable.Range(0, 16).Select(step => 400 - 10 * step)
            .Select(side => new UiRect(Place.Centre(0, 0, side, side), new Image(new IconSprite("coin"))));
        // The sides run from 400 down to 250. In rows of their own these heights would add up to
        // 5200.
        Show([.. coins]);
        _stage.Shoot();
        var painted = _stage.Renderer.Overlay.PicturesPainted;

        // Nothing has changed since the first shot, so a higher count would mean that pictures
        // were thrown out and had to be painted again.
        _stage.Shoot();

        Assert.Equal(painted, _stage.Renderer.Overlay.PicturesPainted);
    }

    /// <summary>
    /// Texts here are outlined, backed, small, wrapped and in several scripts; there are also a
    /// turned icon, partial fills and a shine material. What is added here comes under the painting
    /// and allocation tests, and its texts have to fit.
    /// </summary>
    private static UiRect Sampler()
    {
        var body = new TextStyle(20, Brown, FontWeight.SemiBold);
        var pill = new PanelSprite(Color.Hex(0xFFC83A), 99) { FillBottom = Color.Hex(0xF08A1E) };
        var shine = new Material(Shading.Shine) { Numbers = { ["_ShineLocation"] = 0.3f } };
        var card = Key with { Fill = Color.Hex(0xFFF6DE), FillBottom = Color.Hex(0xF3D9A4), Radius = 28, Shadow = 20 };
        var backed = body with { Color = Color.White, Backing = new(Brown.WithAlpha(0.7f), 99) };
        return new(Place.Centre(0, 0, 900, 560), new Image(card))
        {
            new UiRect(Place.TopRow(20, 60), new Text(Outlined with { Size = 46 }, "Dig deeper! Копай ∞")),
            new UiRect(Place.TopLeft(30, -100, 400, 130), new Text(body with { Align = TextAlign.TopLeft },
                "Sell your finds at the stall, then buy a better shovel.\nПродайте находки. Não há ligação à rede.")),
            new UiRect(Place.TopRight(-30, -100, 380, 80), new Text(backed, "The backpack is full")),
            new UiRect(Place.TopRight(-30, -180, 380, 30), new Text(body with { Size = 13 }, "Small print: 1234567890")),
            new UiRect(Place.Left(30, 0, 96, 96), new Image(new IconSprite("shovel"))),
            new UiRect(Place.Left(140, 0, 96, 96), new Image(new IconSprite("coin"))) { LocalEuler = new(0, 0, 20) },
            new UiRect(Place.Left(260, 0, 96, 96),
                new Image(pill) { FillDirection = FillDirection.Clockwise, FillAmount = 0.7f }),
            new UiRect(Place.Right(-30, 0, 400, 34), new Image(new PanelSprite(Brown, 99)))
            {
                // Lies 4 inside the dark track, so the track stays visible as a rim and behind the
                // unfilled 0.4.
                new UiRect(Place.Fill(4), new Image(pill) { FillAmount = 0.6f }),
            },
            new UiRect(Place.BottomLeft(30, 40, 240, 76), new Image(Key), new Text(Outlined, "Accept")),
            new UiRect(Place.Bottom(0, 40, 240, 76), new Image(Key) { Material = shine }),
            new UiRect(Place.BottomRight(-30, 40, 120, 120), new Image(Key with { Radius = 99 })),
        };
    }

    /// <summary>
    /// Each call adds a canvas of its own. Later rects lie over earlier ones, which is why a cover
    /// is passed last.
    /// </summary>
    private void Show(params UiRect[] rects) => _stage.Add(new UiRect(default, new Canvas()) { rects });
}
