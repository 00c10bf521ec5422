using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Delvora.Desktop.Phone;

/// <summary>This computer, standing in for a phone.</summary>
public sealed unsafe class DesktopDevice(GameWindow window) : IDevice
{
    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return language?.ToLowerInvariant() ?? "en";
        }
    }

    /// <summary>GL has no portable way to tell the size of the graphics memory, so it is given as 0.</summary>
    public DeviceDescription Description => new(
        RuntimeInformation.OSDescription,
        "Desktop",
        $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores",
        SDL_GetSystemRAM(),
        window.GL.GetStringS(StringName.Renderer),
        GraphicsMb: 0);

    /// <summary>The escaped address of a secure page or a mail; null for others, which could start programs.</summary>
    public static string? SafeAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "mailto"
            ? address.AbsoluteUri
            : null;

    public void OpenUrl(string url)
    {
        if (SafeAddress(url) is not { } address)
            Log.Warning($"Not opened, since it is neither an https: nor a mailto: address: {url}");
        else if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Vibrate(HapticPattern pattern) => Log.Info($"Haptics: {pattern}");
}
