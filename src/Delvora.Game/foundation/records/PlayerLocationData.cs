/*
 * Stores a pose as plain floats and offers it to code as three vectors over the same fields.
 * Copying and comparing both go through one private tuple, so they agree on what belongs to the
 * pose.
 */
namespace Delvora.Game.Foundation;

/// <summary>Where the player stood at the last save. A position of exactly zero means never placed.</summary>
public sealed class PlayerLocationData()
{
    public SceneNames Scene;
    public float PositionX, PositionY, PositionZ;
    public float CharacterRotationX, CharacterRotationY, CharacterRotationZ;
    public float CameraRotationX, CameraRotationY, CameraRotationZ;

    public PlayerLocationData(PlayerLocationData other) : this() => Copy(other);

    internal Vector3 Position
    {
        get => new(PositionX, PositionY, PositionZ);
        set => (PositionX, PositionY, PositionZ) = (value.X, value.Y, value.Z);
    }

    internal Vector3 CharacterRotation
    {
        get => new(CharacterRotationX, CharacterRotationY, CharacterRotationZ);
        set => (CharacterRotationX, CharacterRotationY, CharacterRotationZ) = (value.X, value.Y, value.Z);
    }

    internal Vector3 CameraRotation
    {
        get => new(CameraRotationX, CameraRotationY, CameraRotationZ);
        set => (CameraRotationX, CameraRotationY, CameraRotationZ) = (value.X, value.Y, value.Z);
    }

    private (Vector3, Vector3, Vector3) Pose => (Position, CharacterRotation, CameraRotation);

    /// <summary>
    /// Scene is not in the pose, so it keeps its value here, and the copy constructor leaves it at
    /// its default.
    /// </summary>
    public void Copy(PlayerLocationData other) => (Position, CharacterRotation, CameraRotation) = other.Pose;

    /// <summary>
    /// A difference in Scene alone still counts as equal.
    /// </summary>
    public bool IsEqual(PlayerLocationData other) => Pose == other.Pose;
}
