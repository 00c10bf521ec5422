namespace Delvora.Game.UI;

/// <summary>The shortcut names that controls carry; each is also the text of the control's badge.</summary>
public static class Keys
{
    public const string Action = "E";
    public const string Jump = "Space";
    public const string AutoDig = "Q";
    public const string Back = "Esc";
    public const string Accept = "Enter";
    public const string Move = "WASD";
    public const string Look = "Mouse";

    public static readonly IReadOnlyList<string> Tools = ["1", "2", "3", "4"];
    public static readonly IReadOnlyList<string> Slots = ["Z", "X", "C"];
}
