/*
 * Turns game events into achievement reports and runs the sign-in and the review request. Handlers
 * either report a name directly or pass a score to ReportReached, which checks it against a table
 * of goals; both ways lead through Report, which finds the platform's identifier, to
 * OpenAchievement. Answers from the platform come back through AnnounceFirst, which turns the
 * identifier into a name again for the game to announce.
 */
using static Delvora.Game.Services.AchievementNames;

namespace Delvora.Game.Services;

/// <summary>
/// Signs the player in, reports achievements and asks for a review. It keeps no list of what has been reached: every condition
/// that holds is reported again, so a report that was missed is made up for.
/// </summary>
public sealed class PlayStoreServicesHandler(PlatformSettings settings) : SingletonBehaviourDontDestroy<PlayStoreServicesHandler>
{
    /// <summary>An achievement reached for the first time, where the platform leaves its announcement to the game.</summary>
    public static readonly Signal<AchievementNames> OnAnnounceAchievement = new();

    private const float MinCallRateUsCooldown = 300;
    private const float SignInDelay = 3;

    private static readonly Goal[] MetresDeep =
    [
        new(1, SmallPuddle), new(5, BumpInTheRoad), new(10, Ravine), new(20, Pit), new(50, Well), new(100, Bunker),
    ];

    private static readonly Goal[] FindsCollected =
    [
        new(5, BeginnerCollector), new(20, YoungCollector), new(50, AdultCollector),
        new(100, ExperiencedCollector), new(500, RespectableCollector),
    ];

    private static readonly Goal[] BombsThrown = [new(1, BeginnerDetonator), new(50, ExperiencedDetonator)];
    private static readonly Goal[] LampsThrown = [new(1, LightBulb), new(50, DiscoHole)];

    private readonly PlatformSettings _settings = settings;
    private float _lastCallRateUsTime;

    private static AnalyticsData Counters => SaveSystem.Data.Analytics;
    private static IGameServices Games => Host.Phone.Games;

    public static void CallRateUs()
    {
        // The last time starts at zero, so calls are also refused until the clock reads 300.
        if (Host.Clock.Now - Instance._lastCallRateUsTime < MinCallRateUsCooldown)
            return;

        // Stamped before the store answers, so a request that fails uses up the cooldown as well.
        Instance._lastCallRateUsTime = Host.Clock.Now;
        Instance.Run(StoreFlow.Steps(Host.Phone.Store.RequestReview, Host.Phone.Store.LaunchReview));
    }

    public static void OpenAchievement(string id, AchievementNames name)
    {
        Log.Info($"<color=yellow>Achievement Unlocked</color>: {name} : {id}");
        // While signed out the report is only logged and not queued; it goes out when a later
        // event reports the same name.
        if (Games.IsSignedIn)
            Games.ReportProgress(id, percent: 100);
    }

    protected override void OnEnable()
    {
        Listen(Tutorial.OnFinishTutorial, () => Report(TheBeginningOfTheHole));
        Listen(Collectable.OnCollect, OnCollect);
        Listen(FirstPersonCharacter.OnFootStep, OnFootStep);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(Throwable.OnThrow, OnThrow);
    }

    protected override void OnStart()
    {
        Games.SetListener(AnnounceFirst);
        CallLater(SignIn, SignInDelay);
    }

    private void AnnounceFirst(string id)
    {
        // A miss yields a default entry whose key equals the first achievement,
        // TheBeginningOfTheHole. Only its null value tells it from a real match, so the test must
        // be on the value.
        if (_settings.AchievementIds.FirstOrDefault(entry => entry.Value == id) is { Value: not null } reached)
            OnAnnounceAchievement.Raise(reached.Key);
    }

    private static void SignIn() => Games.SignIn(static hasSucceeded =>
    {
        if (hasSucceeded)
            Games.RequestServerSideAccess(forceRefreshToken: true);
    });

    private void OnCollect(Collectable collectable)
    {
        if (collectable.Item.Rarity == CollectableRarity.Legendary)
            Report(Legendary);
        // This count is only read here. AnalyticsSystem raises it, and not during the tutorial, so
        // finds made then do not bring these goals nearer.
        ReportReached(FindsCollected, Counters.CollectedCount);
    }

    private void OnFootStep(Vector3 position)
    {
        // Height falls below zero underground, so a position of -4 gives a depth of 4. The record
        // keeps that figure, and only the goals are compared in metres. Steps that set no new
        // record stop here, which spares a report on each footstep.
        var depth = -position.Y;
        if (depth <= 0 || depth <= Counters.MaxPlayerDepth)
            return;

        Counters.MaxPlayerDepth = depth;
        ReportReached(MetresDeep, depth * GlobalConstants.MetersCoef);
    }

    private void OnExitMiniGame(MiniGames type)
    {
        if (type == MiniGames.Buy && SaveSystem.ShopData.Drills.HasSomethingOpen())
            Report(BigDaddy);
    }

    private void OnThrow(Throwable thrown)
    {
        // Throws are counted here, as part of working out the score, so leaving out the goal check
        // would also stop the counter.
        if (thrown.Type == ThrowableType.Bomb)
            ReportReached(BombsThrown, AnalyticsData.Count(ref Counters.ThrowBombs));
        else if (thrown.Type == ThrowableType.Lamp)
            ReportReached(LampsThrown, AnalyticsData.Count(ref Counters.ThrowLamps));
    }

    /// <summary>
    /// Reports every goal the score has reached, the threshold included: 60 finds report those for
    /// 5, 20 and 50. The loop does not stop early, so the tables need no particular order.
    /// </summary>
    private void ReportReached(Goal[] goals, float score)
    {
        foreach (var goal in goals)
        {
            if (score >= goal.Threshold)
                Report(goal.Name);
        }
    }

    private void Report(AchievementNames name) => OpenAchievement(_settings.AchievementIds[name], name);

    private readonly record struct Goal(int Threshold, AchievementNames Name);
}
