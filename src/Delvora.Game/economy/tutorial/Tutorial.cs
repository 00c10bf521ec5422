namespace Delvora.Game.Economy;

// SHELL
public class Tutorial : SingletonBehaviour<Tutorial>
{
    public static readonly Signal<TutorialStates> OnFinishTutorialStep = new();
    public static readonly Signal OnFinishTutorial = new();
    public static readonly Signal<SceneObject> OnSetPointer = new();
    public static readonly Signal OnClearPointer = new();
    public static bool IsActive => false;
    public static TutorialStateSetting? State => null;
}
