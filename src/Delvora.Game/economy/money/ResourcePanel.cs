using System.Globalization;

namespace Delvora.Game.Economy;

/// <summary>Shows the player's money, and counts its way to each new amount.</summary>
public class ResourcePanel(ResourceTypes type, Image icon, Text amountText, Button? testButton = null) : Component
{
    /// <summary>Seconds that the amount takes to count to a new value.</summary>
    public const float AnimationTime = 0.3f;

    /// <summary>Seconds from a change to the amount written as it truly is, whatever the count reached.</summary>
    public const float SettleTime = 0.4f;
    private const float Punch = 0.1f;
    private const int TestAmount = 500;

    private readonly ResourceTypes _type = type;
    private readonly Button? _testButton = testButton;
    private readonly Image _icon = icon;
    private readonly Text _amountText = amountText;
    private int _lastValue;

    // Ahead of the last value during a count, so that a change back to that value still counts as a change.
    private int _targetValue;

    public static void AddTestResource() => SaveSystem.Resources.AddMoney(TestAmount);

    public void UpdateValue() => OnResourceChanged(_type, SaveSystem.Resources.Resources[_type]);

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, OnLoadingScene);
        Listen(PlayerResourceData.OnChangeResource, OnResourceChanged);
    }

    private void OnLoadingScene(SaveData data) => Settle(_targetValue = data.Resources.Resources[_type]);

    private void OnResourceChanged(ResourceTypes changed, int value)
    {
        if (changed == _type && value != _targetValue)
            UpdateValue(value);
    }

    protected virtual void UpdateValue(int newValue)
    {
        _targetValue = newValue;
        _amountText.Owner.CompleteTweens();
        _amountText.Owner.PunchScale(Punch, AnimationTime, vibrato: 0);

        // Counted in whole numbers: a float would round every amount above sixteen million.
        var (from, to) = ((long)_lastValue, (long)newValue);
        Tween.Value(this, 0, 1, AnimationTime, done => Write(from + (long)Math.Round((to - from) * (double)done))).OnRealTime();
        Tween.Delay(this, SettleTime, () => Settle(newValue));
    }

    private void Settle(int value) => Write(_lastValue = value);

    private void Write(long value) => _amountText.Value = string.Create(CultureInfo.InvariantCulture, $"{value} $");
}
