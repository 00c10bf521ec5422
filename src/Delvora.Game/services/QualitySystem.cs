namespace Delvora.Game.Services;

/// <summary>A quality level and the image effect meant for it.</summary>
public sealed record QualitySystemSettings(QualityTypes Quality, Material? Profile);

/// <summary>Applies the saved quality level shortly after the scene starts, and whenever the player picks another.</summary>
public sealed class QualitySystem(params QualitySystemSettings[] settings) : Component
{
    public static readonly Signal<QualityTypes> OnSetQualityLevel = new();

    private const float StartDelay = 0.2f;

    private readonly QualitySystemSettings[] _settings = settings;

    protected override void OnEnable() => Listen(PauseUI.OnQualityButtonClick, OnQualityButtonClick);

    protected override void OnStart() => CallLater(Initialize, StartDelay);

    private static void Initialize()
    {
        UpdateQuality();
        OnSetQualityLevel.Raise(Settings.Quality);
    }

    private static void OnQualityButtonClick() => UpdateQuality();

    private static void UpdateQuality()
    {
        Host.Display.QualityLevel = (int)Settings.Quality;
        OnSetQualityLevel.Raise(Settings.Quality);
    }
}
