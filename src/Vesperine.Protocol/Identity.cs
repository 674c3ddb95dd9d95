/*
 * Signs a server's challenge together with a user id and checks such signatures; signer and
 * verifier share Claim, since they must agree on each signed byte.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vesperine.Protocol;

/// <summary>Proves that a connection belongs to a player id, by signing the server's challenge with that id's key.</summary>
public static class Identity
{
    /// <summary>A new ECDSA P-256 private key in PKCS#8 form.</summary>
    public static byte[] CreateKey()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return key.ExportPkcs8PrivateKey();
    }

    public static (byte[] PublicKey, byte[] Signature) Sign(byte[] privateKey, ReadOnlySpan<byte> challenge, string userId)
    {
        using var key = ECDsa.Create();
        key.ImportPkcs8PrivateKey(privateKey, out _);
        return (key.ExportSubjectPublicKeyInfo(), key.SignData(Claim(challenge, userId), HashAlgorithmName.SHA256));
    }

    /// <summary>
    /// Shows only that the signer holds the private half of publicKey; whether that key belongs to
    /// userId is for the caller to check.
    /// </summary>
    public static bool Verify(ReadOnlySpan<byte> publicKey, ReadOnlySpan<byte> signature, ReadOnlySpan<byte> challenge, string userId)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(publicKey, out int read);
            // The import stops at the key's end, so the length check refuses trailing bytes.
            return read == publicKey.Length && key.VerifyData(Claim(challenge, userId), signature, HashAlgorithmName.SHA256);
        }
        catch (Exception error) when (error is CryptographicException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// The 17-byte prefix ties a signature to this purpose; with a 32-byte challenge and the id
    /// "ann", 52 bytes are signed.
    /// </summary>
    private static byte[] Claim(ReadOnlySpan<byte> challenge, string userId) =>
        [.. "vesperine sign-in"u8, .. challenge, .. Encoding.UTF8.GetBytes(userId)];
}
