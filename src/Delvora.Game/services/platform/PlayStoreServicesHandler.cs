namespace Delvora.Game.Services;

// SHELL
public class PlayStoreServicesHandler : SingletonBehaviourDontDestroy<PlayStoreServicesHandler>
{
    public static void CallRateUs() { }
}
