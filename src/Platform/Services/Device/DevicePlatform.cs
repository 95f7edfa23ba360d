/*
 * Names the systems DeviceFacts can report; Desktop is the default value.
 */
namespace Brakka.Platform.Services.Device;

public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
