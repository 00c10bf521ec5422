namespace Delvora.Desktop.Phone;

/// <summary>There is no store on the desktop: each request completes at once and leaves a line in the log.</summary>
public sealed class LocalStore : IAppStore
{
    public bool OffersUpdates => true;

    public Task<string?> RequestReview() => Complete("review requested");

    // There is no review page to show, so the game answers the button itself.
    public Task LaunchReview(string reviewInfo)
    {
        Toast.ThankForReview();
        return Complete("no review page to show");
    }

    public Task<string?> RequestUpdateInfo() => Complete("update information requested");

    public Task StartImmediateUpdate(string updateInfo) => Complete("no update to install");

    private static Task<string?> Complete(string what)
    {
        Log.Info($"Store: {what}.");
        return Task.FromResult<string?>("local");
    }
}
