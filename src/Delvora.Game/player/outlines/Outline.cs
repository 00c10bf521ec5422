namespace Delvora.Game.Player;

// SHELL
public class Outline : Component
{
    public void SetColor(Color color) { }
    public void EnableOutline() { }
    public void DisableOutline() { }
}
