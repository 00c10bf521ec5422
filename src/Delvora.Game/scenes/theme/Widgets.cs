namespace Delvora.Game.Scenes;

/// <summary>The pieces that screens are declared from. Each gives a body to components that the rules need.</summary>
public static class Widgets
{
    /// <summary>How far a window's ribbon stands above its sheet.</summary>
    public const float RibbonRise = 30;

    private const float RibbonHeight = 68;
    private const float BarInset = 4;

    /// <summary>Adds children to a piece that is already made.</summary>
    public static UiRect With(this UiRect parent, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    /// <summary>Adds components to a piece that is already made.</summary>
    public static UiRect With(this UiRect owner, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            owner.Add(component);
        return owner;
    }

    /// <summary>Starts a piece switched off.</summary>
    public static UiRect Off(this UiRect rect) => (UiRect)rect.Inactive();

    /// <summary>A whole-screen canvas that takes touches; <paramref name="order"/> is a <see cref="CanvasOrder"/>.</summary>
    public static UiRect Layer(string name, int order) =>
        new(Place.Centre(0, 0, 0, 0), new Canvas(order), new Raycaster()) { Name = name };

    /// <summary>Darkens everything behind it and keeps touches from it.</summary>
    public static UiRect Dimmer(float alpha = 0.6f) =>
        new(Place.Fill(), new Image { Color = Theme.Ink.Darker(0.5f).WithAlpha(alpha), TakesTouches = true });

    public static UiRect Picture(Place place, Sprite sprite, Color? tint = null) =>
        new(place, new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A label whose text the rules fill in.</summary>
    public static UiRect Label(Place place, Text text) => new(place, text);

    /// <summary>A label that always shows the text of one key.</summary>
    public static UiRect Label(Place place, TextStyle style, string key)
    {
        var text = new Text(style);
        return new(place, text, new LocalizedText(text, key));
    }

    /// <summary>A sheet of paper that stops touches.</summary>
    public static UiRect Sheet(Place place) => new(place, new Image(Theme.Paper) { TakesTouches = true });

    /// <summary>
    /// A sheet with a ribbon across its top edge. The ribbon stands <see cref="RibbonRise"/> above the sheet and content starts 52
    /// below the edge; a centred window up to 570 high keeps clear of the ad banner.
    /// </summary>
    public static UiRect WindowPanel(Place place, Text header, Color? ribbon = null, float ribbonWidth = 380)
    {
        var color = ribbon ?? Theme.Orange;
        var tails = Theme.Chunky(color.Darker(0.22f), 12) with { Lip = 0 };
        return Sheet(place).With(
            Picture(Place.Top(0, 16, ribbonWidth + 56, RibbonHeight - 22), tails),
            Picture(Place.Top(0, RibbonRise, ribbonWidth, RibbonHeight), Theme.Chunky(color, 20))
                .With(Label(Place.Fill(20, 6, 20, 12), header)));
    }

    /// <summary>A groove with <paramref name="filling"/> in it; give the image a <see cref="Theme.Filling"/>.</summary>
    public static UiRect Bar(Place place, Image filling) =>
        Picture(place, Theme.Track).With(new UiRect(Place.Fill(BarInset), filling));
}
