namespace Delvora.Game.Scenes;

/// <summary>Keeps a piece of the game screen out of the way of the stall's and the shop's windows.</summary>
public sealed class StationCurtain(CanvasGroup group) : Component
{
    private readonly CanvasGroup _group = group;

    /// <summary>Wraps the piece, so that its own fades are left alone.</summary>
    public static UiRect Over(SceneObject piece)
    {
        var group = new CanvasGroup();
        return new(Place.Fill(), group, new StationCurtain(group)) { piece };
    }

    protected override void OnEnable()
    {
        Listen(MiniGame.OnStartMiniGame, station => Show(station == MiniGames.Rope));
        Listen(MiniGame.OnExitMiniGame, _ => Show(true));
    }

    private void Show(bool isShown)
    {
        _group.Alpha = isShown ? 1 : 0;
        _group.AcceptInput(isShown);
    }
}
