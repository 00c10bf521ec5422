namespace Delvora.Game.UI;

/// <summary>
/// Slides in at the side of the screen with each achievement reached for the first time, one after another, and with thanks for
/// a review where the store shows nothing of its own.
/// </summary>
public sealed class Toast(UiRect card, Image icon, Text title, Text detail, Sprite trophy, Sprite star) : Component
{
    public const float SlideTime = 0.35f;
    public const float ReadingTime = 3;

    private readonly UiRect _card = card;
    private readonly Image _icon = icon;
    private readonly Text _title = title;
    private readonly Text _detail = detail;
    private readonly Sprite _trophy = trophy;
    private readonly Sprite _star = star;
    private readonly Queue<(Sprite Icon, string Key)> _waiting = new();
    private Vector3 _rest;

    private Vector3 OffScreen => _rest + new Vector3(_card.SizeDelta.X + 40, 0, 0);

    /// <summary>Thanks the player for a review, if it was the player who asked for it from the menu.</summary>
    public static void ThankForReview()
    {
        if (Host.Scene.Find<PauseUI>() is { IsActive: true } && Host.Scene.Find<Toast>() is { } toast)
            toast.Announce(toast._star, "Review_Thanks");
    }

    /// <summary>Shows the text of <paramref name="key"/> over that of the same key with "_Detail" added.</summary>
    public void Announce(Sprite icon, string key)
    {
        _waiting.Enqueue((icon, key));
        if (!_card.Active)
            Run(AnnounceAll());
    }

    protected override void OnCreate() => _rest = _card.LocalPosition;

    protected override void OnEnable() =>
        Listen(PlayStoreServicesHandler.OnAnnounceAchievement, name => Announce(_trophy, $"Achievement_{name}"));

    protected override void OnStart()
    {
        Owner.Detach();
        Owner.SurvivesSceneLoads = true;
    }

    private IEnumerable<Wait> AnnounceAll()
    {
        (_card.LocalPosition, _card.Active) = (OffScreen, true);
        while (_waiting.TryDequeue(out var message))
        {
            var key = message.Key;
            _icon.Sprite = message.Icon;
            _title.Value = Localization.Get(key);
            _detail.Value = Localization.Get($"{key}_Detail");
            SoundSystem.PlaySound(Sounds.Achievement);
            _card.KillTweens();
            _card.MoveLocalTo(_rest, SlideTime).Eased(Ease.OutBack);
            yield return Wait.Seconds(SlideTime + ReadingTime);
            _card.MoveLocalTo(OffScreen, SlideTime).Eased(Ease.InQuad);
            yield return Wait.Seconds(SlideTime);
        }

        _card.Active = false;
    }
}
