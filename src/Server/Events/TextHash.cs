using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Brakka.Server.Events;

/// <summary>
/// The protocol's "hash": MD5 over the text as 7-bit ASCII (other characters become '?'), in standard Base64.
/// It only catches damage on the way; anyone can compute it, so it proves nothing about who sent a value.
/// </summary>
public static class TextHash
{
    [SuppressMessage("Security", "CA5351", Justification = "The protocol's check against damage on the way, not a security measure.")]
    public static string Md5Base64(string text)
    {
        var bytes = new byte[text.Length];
        for (var i = 0; i < text.Length; i++) bytes[i] = text[i] < 128 ? (byte)text[i] : (byte)'?';
        return Convert.ToBase64String(MD5.HashData(bytes));
    }
}
