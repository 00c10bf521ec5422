namespace Delvora.Game.Spare;

/// <summary>Starts a plain feedback mail, for a button to call. The subject and the body are given as text keys.</summary>
public sealed class FeedBackButton(string devoloperEmail, string messageTheme, string fillingLetter) : Component
{
    private readonly string _devoloperEmail = devoloperEmail;
    private readonly string _messageTheme = messageTheme;
    private readonly string _fillingLetter = fillingLetter;

    public void SendEmail() => Host.Phone.Device.OpenUrl(
        FeedbackMail.Link(_devoloperEmail, Localization.Get(_messageTheme), Localization.Get(_fillingLetter)));
}
