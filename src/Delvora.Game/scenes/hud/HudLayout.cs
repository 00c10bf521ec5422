namespace Delvora.Game.Scenes;

/// <summary>
/// Where everything on the game screen sits, in one place so that nothing overlaps. The middle stays clear for the world, and
/// the top centre for the ad banner.
/// </summary>
public static class HudLayout
{
    // Top left: what the player has.
    public static readonly Place Money = Place.TopLeft(16, -14, 220, 52);
    public static readonly Place Stamina = Place.TopLeft(16, -74, 250, 46);
    public static readonly Place Backpack = Place.TopLeft(16, -126, 250, 46);
    public static readonly Place DrillStamina = Place.TopLeft(16, -178, 250, 46);
    public static readonly Place Offers = Place.TopLeft(16, -236, 250, 230);

    // Top right: the menu, and where the player is.
    public static readonly Place Pause = Place.TopRight(-16, -14, 64, 64);
    public static readonly Place ShopButton = Place.TopRight(-92, -14, 64, 64);
    public static readonly Place Task = Place.TopRight(-16, -98, 270, 52);
    public static readonly Place Depth = Place.TopRight(-16, -162, 190, 72);
    public static readonly Place ShovelBoost = Place.TopRight(-16, -244, 150, 44);
    public static readonly Place Toast = Place.TopRight(-16, -294, 330, 76);
    public static readonly Place TestPanel = Place.TopRight(-16, -298, 104, 48);

    // Down the middle: passing words.
    public static readonly Place SavedNotice = Place.Top(0, -46, 240, 44);
    public static readonly Place Lesson = Place.Top(0, -52, 640, 72);
    public static readonly Place LessonAtStation = Place.BottomLeft(16, 28, 356, 132);
    public static readonly Place Thought = Place.Top(0, -136, 640, 64);

    // Along the bottom: the controls.
    public static readonly Place MoveJoystick = Place.BottomLeft(0, 0, 300, 240);
    public static readonly Place ToolBar = Place.Bottom(0, 18, 340, 76);
    public static readonly Place ToolPicker = Place.Bottom(0, 112, 340, 72);
    public static readonly Place Prompt = Place.Bottom(0, 196, 520, 24);
    public static readonly Place ToolHint = Place.Bottom(0, 222, 700, 112);
    public static readonly Place Action = Place.BottomRight(-36, 40, 140, 140);
    public static readonly Place Jump = Place.BottomRight(-198, 28, 84, 84);
    public static readonly Place AutoDig = Place.BottomRight(-30, 236, 84, 84);
    public static readonly Place LookHint = Place.BottomLeft(16, 218, 236, 38);
    public static readonly Place Version = Place.BottomLeft(8, 4, 100, 16);

    /// <summary>In a tall window the ad banner, too wide to fit between the corners, has the top to itself.</summary>
    public static readonly Place TallScreen = Place.Fill(0, 40, 0, 0);

    // The words over the world go under the offers there, where the read-outs leave them the width of the screen; the lessons
    // are over before the thoughts of a tired or laden player begin, so both can have the one place above the middle.
    public static readonly Place TallLesson = Place.Top(0, -516, 640, 72);
    public static readonly Place TallThought = Place.Top(0, -516, 640, 64);

    // A station's window stands along the bottom of a tall window, so its lesson goes up, under the read-outs.
    public static readonly Place TallLessonAtStation = Place.Top(0, -250, 640, 72);

    // In a tall window the tools go over the row of controls, which leaves them no room between its ends.
    public static readonly Place TallToolBar = Place.Bottom(0, 262, 340, 76);
    public static readonly Place TallToolPicker = Place.Bottom(0, 356, 340, 72);
    public static readonly Place TallPrompt = Place.Bottom(0, 440, 520, 24);
    public static readonly Place TallToolHint = Place.Bottom(0, 466, 680, 112);
}
