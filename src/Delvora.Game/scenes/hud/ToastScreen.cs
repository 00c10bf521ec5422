/*
 * Builds the announcement card and gives its texts and icon, still without content, to a Toast,
 * together with the trophy and star sprites.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Game.Scenes;

/// <summary>The card that slides in at the side of the screen to announce an achievement.</summary>
public static class ToastScreen
{
    public static SceneObject Build()
    {
        var (title, detail) = (new Text(Theme.Heading(20, TextAlign.Left)), new Text(Theme.Caption(15, TextAlign.Left)));
        var icon = new Image();
        var paper = Theme.Paper with { Radius = 18, Border = Theme.Gold, BorderWidth = 4, Shadow = 10 };
        var card = Picture(HudLayout.Toast, paper).Off().With(
            Picture(Place.Left(6, 0, 68, 68), Glyphs.Sunburst, Theme.Gold.WithAlpha(0.6f)),
            new UiRect(Place.Left(14, 0, 52, 52), icon),
            Label(Place.Fill(80, 12, 12, 38), title),
            Label(Place.Fill(80, 40, 12, 14), detail));
        // Toast sits on the layer and not on the card, because the card starts switched off and
        // something outside it has to bring it in.
        return Layer("Toast", CanvasOrder.Banner).With(new Toast(card, icon, title, detail, Icons.Trophy, Icons.Star)).With(card);
    }
}
