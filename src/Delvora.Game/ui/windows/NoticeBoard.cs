/*
 * Watches the storage's queue of file troubles on each frame and turns them into notices, one at a
 * time. TellNext takes a run of troubles of one kind off the queue and shows them; Dismiss fades
 * the notice out and then lets the next one come. It uses ShowUI and HideUI, which leave the
 * cursor alone, unlike Show and Hide.
 */
namespace Delvora.Game.UI;

/// <summary>Tells the player, in whichever scene, about files that were damaged or could not be written.</summary>
public sealed class NoticeBoard(Text header, Text explanation, Text files, Button dismissButton) : Window
{
    private readonly Text _header = header;
    private readonly Text _explanation = explanation;
    private readonly Text _files = files;
    private readonly Button _dismissButton = dismissButton;
    private bool _isBusy;

    protected override void OnEnable() => Listen(_dismissButton.Clicked, Dismiss);

    protected override void OnStart()
    {
        Owner.Detach();
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnFrame()
    {
        if (!_isBusy && Host.Storage.UntoldTroubles.Count > 0)
            TellNext(Host.Storage.UntoldTroubles);
    }

    // One failed save fails several files, and they share a notice.
    private void TellNext(Queue<FileTrouble> troubles)
    {
        var kind = troubles.Peek().Kind;
        var names = new List<string>();
        // Stops at the first trouble of another kind. With two of one kind followed by one of
        // another, the first notice names two files and the third waits.
        while (troubles.TryPeek(out var next) && next.Kind == kind)
            names.Add(troubles.Dequeue().File);

        _isBusy = true;
        _header.Value = Localization.Get($"Notice_{kind}_Header");
        _explanation.Value = Localization.Get($"Notice_{kind}");
        _files.Value = string.Join(", ", names);
        ShowUI();
    }

    private void Dismiss()
    {
        Feedback.Tap();
        HideUI();
        // Stays busy until the fade-out is over, so that the next notice does not cut into it.
        CallLater(() => _isBusy = false, AnimationTime);
    }
}
