/*
 * Shows the house ads in turn on a strip, changing the icon and the slogan in place. Build makes
 * the layer with this component on it, OnStart shows the first ad, and ShowNext keeps itself
 * going.
 */
namespace Delvora.Desktop.Phone;

/// <summary>The slim strip at the top of the screen. It takes no touches, and the title pictures hide it.</summary>
public sealed class AdBanner(Image icon, Text slogan) : Component
{
    private const float TurnTime = 45;

    private readonly Image _icon = icon;
    private readonly Text _slogan = slogan;
    private int _turn;

    public static UiRect Build()
    {
        var (icon, slogan) = (new Image(), new Text(new(15, Theme.Cream)));
        return Widgets.Layer("Ad banner", CanvasOrder.Banner).With(new AdBanner(icon, slogan)).With(
            Widgets.Picture(Place.Top(0, -4, 420, 32), Theme.Glass with { Radius = 10 }).With(
                new UiRect(Place.Left(8, 0, 26, 26), icon),
                Widgets.Label(Place.Fill(40, 6, 74, 6), slogan),
                HouseAd.Mark(Place.Right(-7, 0, 62, 18))));
    }

    protected override void OnStart() => ShowNext();

    private void ShowNext()
    {
        var ad = HouseAd.InTurn(_turn++);
        (_icon.Sprite, _slogan.Value) = (ad.Icon, ad.Slogan);
        // Each turn books the next one, so the five ads come round every 225 seconds.
        CallLater(ShowNext, TurnTime);
    }
}
