using System.ComponentModel;
using System.Diagnostics;

namespace Vontarelka.Desktop.Devices;

internal static class Browser
{
    /// <summary>Starts the system's opener with the address as its one argument; no shell ever reads it.</summary>
    public static void Open(Uri address, Action<string> log)
    {
        ProcessStartInfo opener =
            OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log($"OpenAddress :: {address} cannot be opened: {error.Message}");
        }
    }
}
