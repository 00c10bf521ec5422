/*
 * Builds the scene objects that carry sound: one for short effects, one for looping ambience and
 * one for footsteps by surface. Each hands its handler the same source or collider that it
 * attaches to the object, so the two work on one instance.
 */
namespace Delvora.Game.Scenes;

/// <summary>Gives the sound rules their clips.</summary>
public static class GameSounds
{
    private const float FootReach = 0.15f;

    public static SceneObject Service()
    {
        var source = new AudioSource();
        var clips = new GameClips
        {
            GroundFootsteps = Sounds.Footsteps(Footing.Lawn),
            UndergroundFootsteps = Sounds.Footsteps(Footing.Underground),
            Digs = Sounds.Digs,
            DrillDigs = Sounds.DrillDigs,
            FreeCollectable = Sounds.FreeCollectable,
            Throw = Sounds.Throw,
            Buy = Sounds.Buy,
            FinishTutorial = Sounds.FinishTutorial,
            RestoreStamina = Sounds.RestoreStamina,
            Click = Sounds.Click,
            ChangeActiveItem = Sounds.ChangeActiveItem,
        };
        return new("Sounds") { new SoundSystem(source, clips), source };
    }

    public static SceneObject Ambience()
    {
        var source = new AudioSource { Clip = Sounds.Ambience, Loop = true, PlayOnEnable = true };
        return new("Ambience") { source, new MusicSystem(source) };
    }

    /// <summary>Goes at the player's feet, to feel what they are standing on.</summary>
    public static SceneObject Feet()
    {
        // Starts disabled and, as a trigger, senses overlaps on the Triggers layer without
        // blocking movement.
        var feeler = new SphereCollider(FootReach)
        {
            IsTrigger = true,
            Layer = Layers.Triggers,
            Touches = LayerMask.Of(Layers.Triggers),
            Enabled = false,
        };
        // The cast pairs the enums by number, so SurfaceType and Footing must keep matching
        // values; a new surface needs a footing of the same number.
        var footsteps = Enum.GetValues<SurfaceType>().Select(type => new SurfaceSound(type, Sounds.Footsteps((Footing)type)));
        return new("Feet") { feeler, new SurfaceHandler([.. footsteps], feeler) };
    }
}
