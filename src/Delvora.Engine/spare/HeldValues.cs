namespace Delvora.Engine.Spare;

// Components that only hold their values: nothing in the engine steers, draws or lays out by them.

/// <summary>Something that finds its own way about.</summary>
public sealed class NavigationAgent : Component
{
    public float Speed { get; set; }
}

/// <summary>Something that navigation agents go round.</summary>
public sealed class NavigationObstacle : Component
{
    public float Radius { get; set; }
    public Vector3 Size { get; set; }
}

/// <summary>A mesh that bends towards its blend shapes.</summary>
public sealed class SkinnedMeshView(int blendShapes = 1) : Component
{
    public Material Material { get; set; } = new();
    public float[] BlendShapeWeights { get; } = new float[blendShapes];
}

/// <summary>The tremble of a virtual camera.</summary>
public sealed class CameraNoise : Component
{
    public float AmplitudeGain { get; set; }
}

/// <summary>A view without perspective.</summary>
public sealed class OrthographicCamera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; }
}

/// <summary>The switch of a grid of rectangles.</summary>
public sealed class GridLayout : UiComponent;

/// <summary>A sprite that stands in the world.</summary>
public sealed class SpriteView : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
}

/// <summary>An interface image that has a texture in place of a sprite.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }
}
