using System.Security.Cryptography;
using System.Text;

namespace Brakka.Server.Accounts;

/// <summary>
/// The key that signs access tokens. Outside Development it must come from the settings and be long enough;
/// in Development a missing key is replaced by a random one, so tokens last only as long as the process.
/// </summary>
public static class SigningKey
{
    public static byte[] Resolve(string configured, bool development, Action<string> warn)
    {
        var bytes = Encoding.UTF8.GetBytes(configured ?? "");
        if (bytes.Length >= TokenSettings.MinimumKeyBytes) return bytes;
        if (!development)
            throw new InvalidOperationException(
                $"Tokens:SigningKey is {(bytes.Length == 0 ? "missing" : "too short")}: set it to at least {TokenSettings.MinimumKeyBytes} bytes.");
        warn("Tokens:SigningKey is not set; using a random key, so tokens end with this process.");
        return RandomNumberGenerator.GetBytes(64);
    }
}
