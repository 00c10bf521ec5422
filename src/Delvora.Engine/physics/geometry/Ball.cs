namespace Delvora.Engine.Physics;

/// <summary>A sphere. Whatever moves feels its surroundings through a few of these.</summary>
internal readonly record struct Ball(Vector3 Centre, float Radius)
{
    public Ball Moved(Vector3 offset) => this with { Centre = Centre + offset };

    public Ball Grown(float margin) => this with { Radius = Radius + margin };
}

/// <summary>How deep a ball is in a collider, and the direction out of it.</summary>
internal readonly record struct Contact(Vector3 Normal, float Depth);
