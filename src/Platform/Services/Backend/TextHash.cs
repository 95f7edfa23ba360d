using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Brakka.Platform.Services.Backend;

public static class TextHash
{
    /// <summary>MD5 over the text as 7-bit ASCII (other characters become '?'), in standard Base64.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The protocol's check against damage on the way, not a security measure.")]
    public static string Md5Base64(string text)
    {
        var bytes = new byte[text.Length];
        for (var i = 0; i < text.Length; i++) bytes[i] = text[i] < 128 ? (byte)text[i] : (byte)'?';
        return Convert.ToBase64String(MD5.HashData(bytes));
    }
}
