namespace Delvora.Playtest;

/// <summary>How a test game is launched.</summary>
public sealed record Launch
{
    public IDataFolder Folder { get; init; } = new MemoryFolder();
    public RecordingPhone Phone { get; init; } = new();
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Stored as the player's language before the first launch.</summary>
    public Languages? Language { get; init; }

    /// <summary>Swaps some of the recording services for others.</summary>
    public Func<PhoneServices, PhoneServices> Services { get; init; } = services => services;
}

/// <summary>The whole game without a window, on a hand-stepped clock. The frame that logs an error throws.</summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly Launch _launch;
    private readonly List<string> _errors = [];
    private readonly Action<float>? _runFrame;
    private int _launches;

    private TestGame(Launch? launch)
    {
        _launch = launch ?? new();
        Player = new(this);
        Host = StartHost();
        if (_launch.Language is { } language)
            Host.Prefs.SetString(GlobalGamePrefs.Language, language.ToString());
    }

    /// <summary>Plays a game that something else has started and runs, such as the one in a real window.</summary>
    public TestGame(Host host, Action<float> runFrame) => (_launch, Player, Host, _runFrame) = (new(), new(this), host, runFrame);

    public Host Host { get; private set; }
    public TestPlayer Player { get; }
    public IDataFolder Folder => _launch.Folder;
    public RecordingPhone Phone => _launch.Phone;
    public SaveData Save => SaveSystem.Data;

    /// <summary>A copy of the designer's records, for the figures that a test expects.</summary>
    public GameSettings Settings => field ??= new(Host.Content);

    /// <summary>The lines logged below the level of an error.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Every stored value that the game had to mend, over all launches.</summary>
    public List<StoredRepair> Repairs { get; } = [];

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>While set, it says how long each frame lasts, and waits count frames rather than seconds.</summary>
    public Func<float>? UnevenFrameTime { get; set; }

    /// <summary>Started and left at its first frame: with an empty folder, at the agreement.</summary>
    public static TestGame Launched(Launch? launch = null)
    {
        var game = new TestGame(launch);
        return game.OrDispose(game.Begin);
    }

    /// <summary>In the yard, with the agreement answered and a record that <paramref name="prepare"/> has changed.</summary>
    public static TestGame InYard(Action<SaveData>? prepare = null, Launch? launch = null)
    {
        var game = new TestGame(launch);
        return game.OrDispose(() =>
        {
            game.Host.Prefs.SetInt(GlobalGamePrefs.AcceptAds, 1);
            if (prepare is not null)
            {
                var save = new SaveData();
                prepare(save);
                game.Host.Saves.Save(SaveSystem.FileName, save);
            }

            game.Begin();
            game.WaitForYard();
        });
    }

    public static TestGame AfterTutorial(Action<SaveData>? prepare = null, Launch? launch = null) => InYard(
        save =>
        {
            save.Tutorial = new() { CurrentState = TutorialStates.FinishTutorial, IsCompleted = true };
            prepare?.Invoke(save);
        },
        launch);

    /// <summary>Closes the game without saving, starts it again on the same files, and waits for the yard.</summary>
    public void Relaunch()
    {
        Host.Dispose();
        Host = StartHost();
        Begin();
        WaitForYard();
    }

    public void WaitForYard()
    {
        WaitUntil(() => GameController.Exists && Host.Scene.Find<InitUI>() is null, "the yard opens", 20);

        // The outlines and the pause menu's buttons wake up a while after the start, and the look probe then sees the yard.
        WaitOut(MathF.Max(Outline.LongestStartDelay, PauseUI.ListenersDelay));
        Player.Glance();
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = UnevenFrameTime?.Invoke() ?? frameTime;
            if (_runFrame is null)
                Host.Step(seconds);
            else
                _runFrame(seconds);

            ThrowLoggedErrors();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Waits out a rule's delay, and the frame that acts on its end.</summary>
    public void WaitOut(float delay) => Step((int)MathF.Ceiling(delay / FrameTime) + 1);

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                return false;
            Step();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = 10)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayFault($"Waited {seconds} s in vain until {what}.");
    }

    /// <summary>The first running component of a kind.</summary>
    public T Find<T>() where T : class => Host.Scene.Find<T>() ?? throw new PlayFault($"No {typeof(T).Name} is running.");

    /// <summary>The texts that can be read on the screen, back to front.</summary>
    public Text[] ShownTexts() =>
    [
        .. new CanvasTree().Collect()
            .Where(shown => shown.Alpha > 0)
            .Select(shown => shown.Rect.Get<Text>())
            .OfType<Text>()
            .Where(text => text is { Enabled: true, Alpha: > 0, Value.Length: > 0 }),
    ];

    /// <summary>Whether a text on the screen contains the text of this key.</summary>
    public bool Shows(string key) => ShownTexts().Any(text => text.Value.Contains(Localization.Get(key)));

    /// <summary>The errors logged since the last frame, which a test that causes them takes so that they fail nothing.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Host.Dispose();
        ThrowLoggedErrors();
    }

    private Host StartHost()
    {
        var host = new Host(new()
        {
            DataFolder = Folder,
            Phone = _launch.Services(Phone.Services),
            Seed = _launch.Seed + 1000 * _launches++,
            ScreenSize = _launch.ScreenSize,
            Version = DelvoraGame.Version,
            LogSink = (level, line) => (level == LogLevel.Error ? _errors : LogLines).Add(line),
        });
        StoredRepair.OnRepair.Add(Repairs.Add);
        return host;
    }

    private void Begin()
    {
        DelvoraGame.Start(Host);
        Step();
    }

    // A launch that fails never reaches its test's using statement, and would leave the thread without room for another host.
    private TestGame OrDispose(Action launch)
    {
        try
        {
            launch();
            return this;
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    private void ThrowLoggedErrors()
    {
        if (_errors.Count == 0)
            return;

        var fault = new GameFault($"The game logged: {string.Join('\n', _errors)}");
        _errors.Clear();
        throw fault;
    }
}
