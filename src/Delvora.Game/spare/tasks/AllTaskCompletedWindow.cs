/*
 * Fills a window with localised congratulations when TaskSystem reports that all tasks are done,
 * and shows it unless a stored preference says that it was already acknowledged. The thanks button
 * stores that preference and hides the window. Showing it stores nothing, so a window that wasn't
 * closed with the button can come up again at the next such report.
 */
using Delvora.Game.Economy.Tasks;

namespace Delvora.Game.Spare;

/// <summary>Congratulates the player on the last task, until they have said thanks once.</summary>
public sealed class AllTaskCompletedWindow(
    Text headerText,
    Text descriptionText,
    Text signatureText,
    Text developerText,
    Text artistText,
    Text thanksButtonText,
    Button thanksButton) : Window
{
    public static readonly Signal OnShowAllTaskCompletedWindow = new();

    private readonly Text _headerText = headerText;
    private readonly Text _descriptionText = descriptionText;
    private readonly Text _signatureText = signatureText;
    private readonly Text _developerText = developerText;
    private readonly Text _artistText = artistText;
    private readonly Text _thanksButtonText = thanksButtonText;
    private readonly Button _thanksButton = thanksButton;

    protected override void OnEnable()
    {
        Listen(TaskSystem.OnAllTaskCompleted, Congratulate);
        Listen(_thanksButton.Clicked, Close);
    }

    private void Congratulate()
    {
        // The test is for the key's presence, so the number that Close stores under it plays no
        // part here.
        if (Host.Prefs.Has(GlobalGamePrefs.AllTaskWindow))
            return;

        _headerText.Value = Localization.Get("Task_UI_Congratulations_Header");
        _descriptionText.Value = Localization.Get("Task_UI_Congratulations");
        _developerText.Value = Localization.Get("Task_UI_Congratulations_Developer");
        _artistText.Value = Localization.Get("Task_UI_Congratulations_Artist");
        _thanksButtonText.Value = Localization.Get("Task_UI_Congratulations_Thanks");
        _signatureText.Value = Localization.Get("Task_UI_Signature");
        Show();
        // Raised last, so listeners run after the texts have been set and Show has been called.
        OnShowAllTaskCompletedWindow.Raise();
    }

    private void Close()
    {
        Host.Prefs.SetInt(GlobalGamePrefs.AllTaskWindow, 1);
        Hide();
    }
}
