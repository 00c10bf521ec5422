/*
 * Builds two round buttons, ties their clicks to a TestUIButtons and lays them over the given
 * screen.
 */
using System.Diagnostics;

namespace Delvora.Game.Spare;

/// <summary>Two buttons for whoever works on the game: save now, and add money.</summary>
public static class TestPanel
{
    private const float Side = 48;

    /// <summary>
    /// Without DEBUG the compiler leaves out the calls to this method, together with the evaluation
    /// of their arguments, so an argument must not do work that is needed elsewhere.
    /// </summary>
    [Conditional("DEBUG")]
    public static void AddTo(UiRect screen)
    {
        var (actions, save, addMoney) = (new TestUIButtons(), new Button(), new Button());
        save.Clicked.Add(actions.SaveButton);
        addMoney.Clicked.Add(actions.AddCurrencyButton);
        screen.Add(StationCurtain.Over(new UiRect(HudLayout.TestPanel, actions)
        {
            Buttons.Round(Place.Left(0, 0, Side, Side), save, Theme.Purple, Glyphs.Save, radius: 14),
            Buttons.Round(Place.Right(0, 0, Side, Side), addMoney, Theme.Purple, Icons.Coins, radius: 14),
        }));
    }
}
