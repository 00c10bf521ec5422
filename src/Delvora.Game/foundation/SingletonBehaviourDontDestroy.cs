namespace Delvora.Game.Foundation;

/// <summary>A single instance that outlives its scene.</summary>
public abstract class SingletonBehaviourDontDestroy<TValue> : SingletonBehaviour<TValue>
    where TValue : SingletonBehaviourDontDestroy<TValue>
{
    protected override void AfterInit()
    {
        base.AfterInit();
        Owner.SurvivesSceneLoads = true;
    }
}
