namespace Delvora.Game.UI;

/// <summary>The parts that every bar of the game screen has; the badge marks its permanent mode.</summary>
public sealed record GaugeView(CanvasGroup Group, Image Icon, Image Filler, SceneObject UnlimitedBadge)
{
    public const float FillSeconds = 0.2f;
}

/// <summary>The words on a bar that is past <paramref name="Value"/>.</summary>
public sealed record GaugeWarning(Text Text, string Key, float Value);

/// <summary>The sign and countdown on a bar while its rewarded boost runs.</summary>
public sealed class BoostView(Text infiniteSign, Text timer)
{
    private readonly Text _rewardedInfiniteSignText = infiniteSign;
    private readonly Text _rewardedTimerText = timer;

    public void Show(bool status) => _rewardedInfiniteSignText.Enabled = _rewardedTimerText.Enabled = status;

    public void ShowTimeLeft(int seconds) => _rewardedTimerText.Value = GlobalFunctions.GetFormattedTimeString(seconds);
}
