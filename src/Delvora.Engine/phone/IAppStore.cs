namespace Delvora.Engine.Phone;

/// <summary>Where the game came from. Each request answers with a token for the step after it, or null if it failed.</summary>
public interface IAppStore
{
    /// <summary>Whether the platform updates a game from inside it.</summary>
    bool OffersUpdates { get; }

    Task<string?> RequestReview();

    Task LaunchReview(string reviewInfo);

    Task<string?> RequestUpdateInfo();

    Task StartImmediateUpdate(string updateInfo);
}
