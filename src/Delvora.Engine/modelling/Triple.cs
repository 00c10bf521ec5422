namespace Delvora.Engine.Modelling;

/// <summary>A position, size or set of Euler angles that a model may write as a plain <c>(x, y, z)</c>.</summary>
public readonly record struct Triple(Vector3 Vector)
{
    public static implicit operator Triple((float X, float Y, float Z) value) => new(new Vector3(value.X, value.Y, value.Z));

    public static implicit operator Triple(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Triple triple) => triple.Vector;
}
