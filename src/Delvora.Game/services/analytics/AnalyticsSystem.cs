/*
 * Listens to play events, adds them to the counters in the save record and sends chosen ones to
 * the platform's analytics. Play time has no event, so UpdatePlaytime counts it and schedules
 * itself again. The counters also serve as the milestone test: an event goes out when a count
 * reaches a listed value, so no separate list of sent milestones is kept.
 */
namespace Delvora.Game.Services;

/// <summary>Keeps the record's play counters, and reports the early milestones, the tutorial's steps and earnings.</summary>
public sealed class AnalyticsSystem : SingletonBehaviourDontDestroy<AnalyticsSystem>
{
    public const string LastVersionKey = "LastVersion";

    /// <summary>The step of the play time, in seconds.</summary>
    private const int UpdateTimer = 5;
    private const float VersionDelay = 5;
    private const string Money = "Money";

    /// <summary>
    /// Looked up at each use because loading can replace the record, and a kept reference would go
    /// on counting into the old one.
    /// </summary>
    private static AnalyticsData Counters => SaveSystem.Data.Analytics;
    private static IAnalytics Service => Host.Phone.Analytics;

    protected override void OnEnable()
    {
        Listen(Tutorial.OnFinishTutorialStep, OnFinishTutorialStep);
        Listen(SellProductObject.OnSell, OnEarnBySell);
        Listen(Shop.OnBuy, OnBuySomething);
        Listen(Shop.OnUpgrade, OnUpgradeSomething);
        Listen(TerrainDigExecutor.OnDig, OnDig);
        Listen(Collectable.OnCollect, OnCollect);
    }

    protected override void OnStart()
    {
        CallLater(InitializeGA, Initializer.InitializeGA);
        CallLater(UpdateVersion, VersionDelay);
        CallLater(UpdatePlaytime, UpdateTimer);
    }

    private static void InitializeGA() => Service.Initialize();

    private static void UpdateVersion()
    {
        if (Host.Prefs.GetString(LastVersionKey) != Host.Options.Version)
            Host.Prefs.SetString(LastVersionKey, Host.Options.Version);
    }

    private void UpdatePlaytime()
    {
        AnalyticsData.Count(ref Counters.Playtime, UpdateTimer);
        // The exact match relies on the step: 1800 and 3600 are both multiples of 5. A step that
        // does not divide them would jump over the milestone.
        if (Counters.Playtime is 30 * 60 or 60 * 60)
        {
            var minutes = Counters.Playtime / 60;
            Service.SendDesignEvent($"Stats:Earn:{minutes}_min", Counters.MoneyEarned);
            Service.SendDesignEvent($"Stats:Digs:{minutes}_min", Counters.DigCount);
        }

        CallLater(UpdatePlaytime, UpdateTimer);
    }

    private static void OnDig(HandObjectsTypes tool, Vector3 from, Vector3 to, float size)
    {
        // The tutorial test comes first, so digs made in the tutorial are not counted at all.
        // Outside it each dig counts, but only the listed totals send an event, with the total in
        // its name: the tenth sends Digs_10, the eleventh nothing.
        if (!Tutorial.IsActive && AnalyticsData.Count(ref Counters.DigCount) is 1 or 5 or 10 or 20 or 30 or 40 or 50)
            Service.SendDesignEvent($"Stats:Digs:Digs_{Counters.DigCount}", 1);
    }

    private static void OnCollect(Collectable collectable)
    {
        if (!Tutorial.IsActive && AnalyticsData.Count(ref Counters.CollectedCount) is >= 1 and <= 5)
            Service.SendDesignEvent($"Stats:Collect:Collect_{Counters.CollectedCount}", 1);
    }

    private static void OnEarnBySell(int money)
    {
        Service.SendResourceEvent(ResourceFlow.Source, currency: Money, money, itemType: Money, itemId: Money);
        AnalyticsData.Count(ref Counters.MoneyEarned, money);
    }

    private static void OnBuySomething(GoodData good, int price) => AnalyticsData.Count(ref Counters.MoneySpend, price);

    private static void OnUpgradeSomething(GoodData good, int price) => AnalyticsData.Count(ref Counters.MoneySpend, price);

    /// <summary>
    /// The format "D" sends the step's number instead of its name, so renumbering TutorialStates
    /// would change what is reported.
    /// </summary>
    private static void OnFinishTutorialStep(TutorialStates step) =>
        Service.SendProgressionEvent(ProgressionStatus.Complete, step.ToString("D"));
}
