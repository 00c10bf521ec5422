using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>
/// The longest frame while a freshly started game does each thing for the first time, at sixty frames a second. Each session is
/// a process of its own, which shares a new shader cache with the other: the first is the player's first launch, when the driver
/// has compiled nothing yet, and its figures are named <c>_cold</c>; the second is every launch after it. A third only loads the
/// deep world, as a player does who has dug for hours.
/// </summary>
internal static class HitchBench
{
    public const string PlayFlag = "--play-hitches", DeepFlag = "--deep";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(TestGame.FrameTime);

    // In game seconds. A first launch compiles every shader, which on a busy machine outlasts the usual wait; what is measured
    // here is the worst frame meanwhile, not how long loading takes.
    private const float LoadingPatience = 60;

    public static void Run()
    {
        using var cache = new ScratchFolder();
        foreach (var ending in (string[])["_cold_ms", "_ms"])
        {
            foreach (var (name, value) in PlayApart(cache.Path))
                Console.WriteLine($"{name[..^"_ms".Length]}{ending} {value}");
        }

        foreach (var (name, value) in PlayApart(cache.Path, DeepFlag))
            Console.WriteLine($"{name} {value}");
    }

    /// <summary>Plays the session, and prints the figures of this launch.</summary>
    public static void Play(bool deep)
    {
        using var folder = deep ? Worlds.Deep() : Worlds.New(save => save
            .WithMoney(500).WithFinds("OldBoot", 1).WithFinds("Gnome", 1).WithLamps(2, 2).WithBombs(2, 2, 2)
            .WithModel(ShopCategories.Drills, 0));
        using var window = new WindowGame(folder.Files);
        var (game, player) = (window.Game, window.Game.Player);
        game.Step();

        var worst = TimeSpan.Zero;
        game.AfterFrame = () =>
        {
            worst = window.LastFrame > worst ? window.LastFrame : worst;
            if (window.LastFrame < Period)
                Thread.Sleep(Period - window.LastFrame);
        };

        Time(deep ? "loading_deep" : "loading", () => game.WaitUntil(
            () => GameController.Exists && game.Host.Scene.Find<InitUI>() is null, "it loads", LoadingPatience));
        if (deep)
            return;

        Time("looking", LookAround);
        Time("stall", () => player.WalkTo(new Vector3(0, 0, 8)).Open(MiniGames.Sell).SellAll().Leave());
        Time("shop", BrowseShop);
        Time("pause", () => Pause(player.Press(Keys.Back)).Press(Keys.Back));
        Time("digging", () => player.WalkTo(Vector3.Zero).Collect(player.DigUntilAFindIsFree()).DigDownTo(3));
        Time("lamp", () => Throw(HandObjectsTypes.Lamp, seconds: 1));
        Time("bomb", () => Throw(HandObjectsTypes.Bomb, seconds: 5));
        Time("rope", () => player.RideUp());

        void Time(string deed, Action play)
        {
            worst = TimeSpan.Zero;
            play();
            Figures.Print($"worst_{deed}_ms", worst.TotalMilliseconds);
        }

        void LookAround()
        {
            for (var frame = 0; frame < 120; frame++)
                player.Swipe(new(15, 0));
        }

        void BrowseShop()
        {
            player.WalkTo(new Vector3(0, 0, 8)).Open(MiniGames.Buy);
            foreach (var tab in (ShopCategories[])[ShopCategories.Drills, ShopCategories.Backpacks, ShopCategories.Bombs])
                Pause(player.PickTab(tab));
            player.Leave().WalkTo(new Vector3(0, 0, 8));
        }

        void Throw(HandObjectsTypes tool, float seconds)
        {
            // A find lying where the player looks is offered before the throw, so it is taken up first.
            player.Face(0, 60).TakeUp(tool, kind: 0);
            for (var taken = 0; player.Offer == InteractionTypes.Collect && taken < 10; taken++)
                player.PressAction().Glance();
            player.Throw();
            game.Wait(seconds);
        }

        TestPlayer Pause(TestPlayer after)
        {
            game.Wait(0.5f);
            return after;
        }
    }

    private static IEnumerable<(string Name, string Value)> PlayApart(string shaderCache, params string[] flags)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(HitchBench).Assembly.Location, PlayFlag, .. flags]);
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var game = Process.Start(start)!;
        var (figures, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        if (!game.WaitForExit(Patience) || game.ExitCode != 0)
        {
            game.Kill();
            throw new PlayFault($"The session of first times failed: {errors.Result}");
        }

        return figures.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ') is [var name, var value] ? (name, value) : throw new PlayFault($"Not a figure: {line}"));
    }
}
