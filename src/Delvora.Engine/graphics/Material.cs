namespace Delvora.Engine.Graphics;

/// <summary>The ways in which the renderer can draw.</summary>
public enum Shading
{
    Lit,
    Water,
    Sky,
    OutlineMask,
    OutlineFill,
    BrightContrast,

    /// <summary>An interface image with a gleam passing over it.</summary>
    Shine,
}

/// <summary>A way of drawing and its named values.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    /// <summary>Multiplies a mesh's own colours.</summary>
    public const string Tint = "_Color";

    /// <summary>Added to a mesh's lit colour.</summary>
    public const string Emission = "_EmissionColor";

    public string Name { get; set; } = shading.ToString();
    public Shading Shading { get; } = shading;
    public Dictionary<string, Color> Colors { get; private init; } = [];
    public Dictionary<string, float> Numbers { get; private init; } = [];
    public Dictionary<string, Texture> Textures { get; private init; } = [];

    public Color Color
    {
        get => Colors.GetValueOrDefault(Tint, Color.White);
        set => Colors[Tint] = value;
    }

    public Material Copy() =>
        new(Shading) { Name = Name, Colors = new(Colors), Numbers = new(Numbers), Textures = new(Textures) };
}
