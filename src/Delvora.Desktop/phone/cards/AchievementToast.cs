/*
 * Queues the names of achievements and shows them one at a time on a single card that is reused.
 * Show builds the card switched off, in a layer that outlasts the scene. Announce adds a name and
 * starts the AnnounceAll routine if none is running; that routine empties the queue and switches
 * the card off again.
 */
using static Delvora.Game.Scenes.Widgets;

namespace Delvora.Desktop.Phone;

/// <summary>Slides in at the side of the screen to name each new achievement, one after another.</summary>
public sealed class AchievementToast(UiRect card, Text title, Text deed) : Component
{
    private const float SlideTime = 0.35f;
    private const float ReadingTime = 3;

    private static readonly Vector3 OffScreen = new(HudLayout.Achievement.Size.X + 40, 0, 0);

    private readonly UiRect _card = card;
    private readonly Text _title = title;
    private readonly Text _deed = deed;
    private readonly Queue<AchievementNames> _waiting = new();

    /// <summary>Makes the toast, out of sight until it has something to announce.</summary>
    public static AchievementToast Show()
    {
        var (title, deed) = (new Text(Theme.Heading(20, TextAlign.Left)), new Text(Theme.Caption(14, TextAlign.Left)));
        var paper = Theme.Paper with { Radius = 18, Border = Theme.Gold, BorderWidth = 4, Shadow = 10 };
        var card = Picture(HudLayout.Achievement, paper).Off().With(
            Picture(Place.Left(6, 0, 76, 76), Glyphs.Sunburst, Theme.Gold.WithAlpha(0.6f)),
            Picture(Place.Left(16, 0, 56, 56), Icons.Trophy),
            Label(Place.Fill(86, 10, 12, 50), title),
            Label(Place.Fill(86, 36, 12, 10), deed));
        // The component sits on the layer beside the card, not on the card, which is off between
        // announcements.
        var toast = new AchievementToast(card, title, deed);
        LastingLayer.Show(Layer("Achievements", CanvasOrder.Banner).With(toast).With(card));
        return toast;
    }

    public void Announce(AchievementNames name)
    {
        _waiting.Enqueue(name);
        // An active card means that AnnounceAll is still running and will come to the new name by
        // itself; a second run would fight over the same card.
        if (!_card.Active)
            Run(AnnounceAll());
    }

    private IEnumerable<Wait> AnnounceAll()
    {
        var rest = HudLayout.Achievement.Offset.WithZ();
        (_card.LocalPosition, _card.Active) = (rest + OffScreen, true);
        while (_waiting.TryDequeue(out var name))
        {
            _title.Value = Localization.Get($"Achievement_{name}");
            _deed.Value = Localization.Get($"Achievement_{name}_Deed");
            SoundSystem.PlaySound(Sounds.Achievement);
            _card.MoveLocalTo(rest, SlideTime).Eased(Ease.OutBack);
            // The wait covers the slide in as well, so each name takes 0.35 + 3 + 0.35 = 3.7
            // seconds.
            yield return Wait.Seconds(SlideTime + ReadingTime);
            _card.MoveLocalTo(rest + OffScreen, SlideTime).Eased(Ease.InQuad);
            yield return Wait.Seconds(SlideTime);
        }

        // No wait lies between finding the queue empty and this line, so no name can be queued in
        // between and be left there.
        _card.Active = false;
    }
}
