namespace Delvora.Game.Economy;

/// <summary>A running component that adapts to the opening tutorial.</summary>
public interface ITutoriable
{
    /// <summary>The tutorial starts, or resumes, at this step.</summary>
    void OnStartTutorial(TutorialStateSetting setting);

    /// <summary>This step is being presented.</summary>
    void OnUpdateTutorialState(TutorialStateSetting setting);

    void OnFinishTutorial();
}
