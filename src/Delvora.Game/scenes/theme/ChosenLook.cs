namespace Delvora.Game.Scenes;

/// <summary>Gives a button a second look for as long as it is the chosen one, while it stays alive to taps.</summary>
public sealed class ChosenLook(ButtonLook look, PanelSprite chosen, Func<bool> isChosen) : Component
{
    private readonly ButtonLook _look = look;
    private readonly PanelSprite _plain = look.Normal;
    private readonly PanelSprite _chosen = chosen;
    private readonly Func<bool> _isChosen = isChosen;

    /// <summary>Adds the look to a piece that <see cref="Buttons"/> has made.</summary>
    public static UiRect Add(UiRect button, PanelSprite chosen, Func<bool> isChosen) =>
        button.With(new ChosenLook(button.GetInChildren<ButtonLook>().First(), chosen, isChosen));

    protected override void OnFrame()
    {
        var wanted = _isChosen() ? _chosen : _plain;
        if (!ReferenceEquals(_look.Normal, wanted))
            _look.Normal = wanted;
    }
}
