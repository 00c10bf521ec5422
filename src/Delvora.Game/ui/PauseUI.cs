/*
 * Holds the signals of the pause menu as static members, so that GameUI and TaskPanel can listen
 * to them without a reference to this component.
 */
namespace Delvora.Game.UI;

// SHELL
public class PauseUI : Component
{
    public static readonly Signal OnEnterPauseUI = new();
    public static readonly Signal OnExitPauseUI = new();
    public static readonly Signal OnChangeSound = new();
    public static readonly Signal OnChangeMusic = new();
    public static readonly Signal<bool> OnChangeJoystick = new();
    public static readonly Signal OnChangeSensitivity = new();
    public static readonly Signal OnPlayerStuck = new();
    public static readonly Signal OnQualityButtonClick = new();
}
