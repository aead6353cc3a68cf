using System.Security.Cryptography;
using System.Text;

namespace com.Veltrum.InGameConsole.Extensions;

/// <summary>The digest that the allow-list is made of.</summary>
internal static class StringExtensions
{
    /// <summary>SHA-256 of the text's UTF-8 bytes, as 64 lower-case hexadecimal digits.</summary>
    public static string Sha256(this string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
