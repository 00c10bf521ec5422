namespace Delvora.Game.Scenes;

/// <summary>Everything that exists only for the tutorial: its screen, its marks in the yard and its find.</summary>
public static class TutorialScene
{
    public static SceneObject Build(GameSettings settings, ControlsScreen controls, SceneObject rope)
    {
        var (screen, marks) = (new TutorialScreen(controls), new TutorialMarks(settings.Treasures));
        var (steps, digs) = (TutorialSteps.Build(screen, marks), new TutorialDigs(marks.Find, marks.Cross));
        SceneObject[] ownObjects = [screen.Layer, marks.Root];

        // A rope in the first little pit would only take the look probe off the find.
        SceneObject[] keptForLater = [rope.GetInChildren<RopeGenerator>().Single().Owner];
        return new("Tutorial") { new Tutorial(screen.View, digs, steps, keptForLater, ownObjects), ownObjects };
    }
}
