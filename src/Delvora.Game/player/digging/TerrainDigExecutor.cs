/*
 * Finds the ground with a ray, sends the brush edit to the scene's terrain and then raises OnDig.
 * The terrain is looked up once at start, and until it is found digs and saves do nothing.
 * SaveSystem raises its prepare signal before writing the record, which is when the terrain is
 * stored.
 */
namespace Delvora.Game.Player;

/// <summary>
/// Edits the terrain where its own forward ray lands, announces each dig, and stores the terrain at every save.
/// </summary>
public sealed class TerrainDigExecutor(bool editAsynchronously = true) : Component
{
    /// <summary>The tool, the ray's origin, the point it hit and the brush's size.</summary>
    public static readonly Signal<HandObjectsTypes, Vector3, Vector3, float> OnDig = new();

    private const float RayLength = 2000;
    private const float StalagmiteHeight = 8;

    private DiggableTerrain? _terrain;

    public void TryToDig(DigToolData data)
    {
        if (Host.Physics.Raycast(Owner.Position, Owner.Forward, RayLength, Layers.DigTarget, out var hit))
            Dig(Owner, hit.Point, data);
    }

    /// <summary>
    /// Casts from another object, such as a bomb, and gives up when the first hit is Bedrock.
    /// TryToDig makes no such check.
    /// </summary>
    public void TryToDigFromPoint(SceneObject from, Vector3 direction, DigToolData data)
    {
        if (Host.Physics.Raycast(from.Position, direction, RayLength, Layers.DigTarget, out var hit) && !hit.Owner.Has<Bedrock>())
            Dig(from, hit.Point, data);
    }

    protected override void OnEnable() => Listen(SaveSystem.OnPrepareToSave, Save);

    protected override void OnStart()
    {
        _terrain = Host.Scene.Find<DiggableTerrain>();
        if (_terrain is not null)
            return;

        Enabled = false;
        Log.Warning($"{nameof(TerrainDigExecutor)} needs a {nameof(DiggableTerrain)} in the scene and is being disabled.");
    }

    private void Save() => _terrain?.Persist();

    private void Dig(SceneObject from, Vector3 point, DigToolData data)
    {
        // Disabling the component does not stop direct calls to the public methods, so a scene
        // without terrain is caught here, before any OnDig is raised.
        if (_terrain is null)
            return;

        var edit = new TerrainEdit(
            point, data.BrushType, data.ActionType, data.TextureIndex, data.Opacity, data.Size, StalagmiteHeight);
        _terrain.Modify(edit, buffered: editAsynchronously);
        OnDig.Raise(data.ToolType, from.Position, point, data.Size);
    }
}
