using System.Globalization;

namespace Brakka.Platform.Services.Device;

/// <summary>What the game may ask about the device and the app.</summary>
public sealed record DeviceFacts(DevicePlatform Platform, string AppVersion, int OsMajorVersion, CultureInfo SystemCulture, string DeviceName)
{
    public static DeviceFacts Desktop(string appVersion) =>
        new(DevicePlatform.Desktop, appVersion, Environment.OSVersion.Version.Major, CultureInfo.CurrentUICulture, Environment.MachineName);
}
