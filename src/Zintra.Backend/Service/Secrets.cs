using System.Security.Cryptography;
using System.Text;

namespace Zintra.Backend;

/// <summary>Makes secrets, and the hashes that are stored in their place.</summary>
public static class Secrets
{
    public const int Length = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>
    /// Whether the text is one that <see cref="Create"/> makes. Anything else, such as the zeros that a damaged disk
    /// leaves, would log every installation that holds it in to one account.
    /// </summary>
    public static bool IsOne(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitLower);

    /// <summary>For login ids and tokens, which are looked up by their hash and are too random to need a slow one.</summary>
    internal static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    internal static string HashPassword(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, 32);
        return $"pbkdf2-sha512${rounds}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}";
    }
}
