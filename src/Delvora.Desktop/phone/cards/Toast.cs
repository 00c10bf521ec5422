/*
 * Queues messages and slides them in one at a time on one shared card. Announce can be called from
 * anywhere: it finds the toast in the running scene or builds it, adds the message, and starts
 * AnnounceAll if the card is off. The routine fills the card anew for each message and switches it
 * off once the queue is empty.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Desktop.Phone;

/// <summary>Slides in at the side of the screen with the platform's messages, one after another.</summary>
public sealed class Toast(UiRect card, Image icon, Text title, Text detail) : Component
{
    private const float SlideTime = 0.35f;
    private const float ReadingTime = 3;

    private static readonly Vector3 Rest = HudLayout.Toast.Offset.WithZ();
    private static readonly Vector3 OffScreen = Rest + new Vector3(HudLayout.Toast.Size.X + 40, 0, 0);

    private readonly UiRect _card = card;
    private readonly Image _icon = icon;
    private readonly Text _title = title;
    private readonly Text _detail = detail;
    private readonly Queue<(Sprite Icon, string Key)> _waiting = new();

    /// <summary>Shows the text of <paramref name="key"/> over that of the same key with "_Detail" added.</summary>
    public static void Announce(Sprite icon, string key)
    {
        // The layer is made to survive scene loads, so a toast built in one scene is found again
        // in the next.
        var toast = Host.Scene.Find<Toast>() ?? Build();
        toast._waiting.Enqueue((icon, key));
        // The card is active from the start of AnnounceAll to its end. A message that arrives
        // meanwhile just waits in the queue, and the loop takes it up.
        if (!toast._card.Active)
            toast.Run(toast.AnnounceAll());
    }

    private static Toast Build()
    {
        var (title, detail) = (new Text(Theme.Heading(20, TextAlign.Left)), new Text(Theme.Caption(15, TextAlign.Left)));
        var icon = new Image();
        var paper = Theme.Paper with { Radius = 18, Border = Theme.Gold, BorderWidth = 4, Shadow = 10 };
        // The card starts switched off, which is also what lets the first Announce start the
        // routine.
        var card = Picture(HudLayout.Toast, paper).Off().With(
            Picture(Place.Left(6, 0, 68, 68), Glyphs.Sunburst, Theme.Gold.WithAlpha(0.6f)),
            new UiRect(Place.Left(14, 0, 52, 52), icon),
            Label(Place.Fill(80, 12, 12, 38), title),
            Label(Place.Fill(80, 40, 12, 14), detail));
        var toast = new Toast(card, icon, title, detail);
        LastingLayer.Show(Layer("Toast", CanvasOrder.Banner).With(toast).With(card));
        return toast;
    }

    private IEnumerable<Wait> AnnounceAll()
    {
        (_card.LocalPosition, _card.Active) = (OffScreen, true);
        // The queue is looked at again after each card has left, so messages added during a
        // showing follow in the order they came.
        while (_waiting.TryDequeue(out var message))
        {
            _icon.Sprite = message.Icon;
            _title.Value = Localization.Get(message.Key);
            _detail.Value = Localization.Get($"{message.Key}_Detail");
            SoundSystem.PlaySound(Sounds.Achievement);
            // Ends any move still under way on the card, which would otherwise pull against the
            // slide in.
            _card.KillTweens();
            _card.MoveLocalTo(Rest, SlideTime).Eased(Ease.OutBack);
            // Counted from the start of the slide in, so that the card rests for the full reading
            // time.
            yield return Wait.Seconds(SlideTime + ReadingTime);
            _card.MoveLocalTo(OffScreen, SlideTime).Eased(Ease.InQuad);
            yield return Wait.Seconds(SlideTime);
        }

        _card.Active = false;
    }
}
