namespace Delvora.Game.Scenes;

/// <summary>The chunky buttons, and the badges that name their keys.</summary>
public static class Buttons
{
    private const float BadgeHeight = 24;
    private const float Margin = 14;

    /// <summary>A button with any content, laid out over the part of the face above its lip.</summary>
    public static UiRect Custom(Place place, Button button, PanelSprite look, params ReadOnlySpan<SceneObject> content)
    {
        var (face, group) = (new Image(look), new CanvasGroup());
        return new UiRect(place, button)
        {
            new UiRect(Place.Fill(), face, new ButtonLook(button, face, group) { Normal = look })
            {
                new UiRect(Place.Fill(0, 0, 0, look.Lip), group).With(content),
            },
        };
    }

    /// <summary>A button with a label and, to its left, an optional icon. Its place must have a height of its own.</summary>
    public static UiRect Labelled(Place place, Button button, Color color, Text label, Sprite? icon = null)
    {
        if (icon is null)
            return Custom(place, button, Theme.Chunky(color), Widgets.Label(Place.Fill(Margin, 5, Margin, 3), label));

        var side = place.Size.Y * 0.54f;
        return Custom(place, button, Theme.Chunky(color),
            Embossed(Place.Left(Margin, -1, side, side), icon, color),
            Widgets.Label(Place.Fill(Margin + side + 10, 5, Margin, 3), label));
    }

    /// <summary>A disc with an icon or, given a small radius, a square.</summary>
    public static UiRect Round(Place place, Button button, Color color, Sprite icon, float radius = Theme.Round) =>
        Custom(place, button, Theme.Chunky(color, radius), Embossed(Place.Fill(place.Size.Y * 0.19f), icon, color));

    /// <summary>Lets one of the <see cref="Keys"/> press the control on this rectangle, and says so on its lower edge.</summary>
    public static UiRect WithKey(this UiRect control, string key)
    {
        var pressed = control.Get<Control>()!;
        pressed.Shortcuts = [.. pressed.Shortcuts, key];
        return control.With(KeyBadge(key));
    }

    /// <summary>A small key cap that straddles the lower edge of its parent.</summary>
    public static UiRect KeyBadge(string key) =>
        Widgets.Picture(Place.Bottom(0, 2 - BadgeHeight * 0.7f, 16 + 9 * key.Length, BadgeHeight), Theme.KeyCap)
            .With(Widgets.Label(Place.Fill(2, 0, 2, 3), new Text(Theme.Heading(14), key)));

    // A white glyph needs a shadow to stand out from a bright face.
    private static UiRect Embossed(Place place, Sprite icon, Color face) => new(place)
    {
        Widgets.Picture(Place.Fill(0, 2, 0, -2), icon, face.Darker(0.55f).WithAlpha(0.7f)),
        Widgets.Picture(Place.Fill(), icon),
    };
}
