namespace Delvora.Game.UI;

/// <summary>The letter that the feedback entry starts for the player, with the details that help to answer it.</summary>
public static class FeedbackMail
{
    private const float SecondsPerHour = 3600;

    public static string Link(string address, DeviceDescription device, AnalyticsData counters)
    {
        var serviceInfo = FormattableString.Invariant($"""
            Service info:
            v. {Host.Current.Options.Version}
            OS: {device.System}
            Device: {device.Model}
            Processor: {device.Processor}
            Memory: {device.MemoryMb}
            Graphic: {device.Graphics} {device.GraphicsMb}
            HRS: {counters.Playtime / SecondsPerHour:F1}
            ADB: {counters.BannerCount}
            ADI: {counters.InterstitialCount}
            ADR: {counters.RewardedCount}
            """);
        var subject = Localization.Get("Mail_Feedback_Header");
        var body = $"{Localization.Get("Mail_Feedback_Template")}\n\n\n\n{serviceInfo}";
        return Link(address, subject, body);
    }

    public static string Link(string address, string subject, string body) =>
        $"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";

    // A space must arrive as %20: mail programs show a "+" as it stands.
    private static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
