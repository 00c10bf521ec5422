namespace Delvora.Game.Spare;

/// <summary>What the buttons of the test panel do.</summary>
public sealed class TestUIButtons : Component
{
    private const int Gift = 5000;

    public void SaveButton() => SaveSystem.Save(true);

    public void AddCurrencyButton() => SaveSystem.Resources.AddMoney(Gift);
}
