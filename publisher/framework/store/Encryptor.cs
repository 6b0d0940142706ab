/*
 * Turns a store's serialized bytes into an encrypted block and back. Both directions build their
 * cipher in CreateCipher, which derives the key from the configured pass phrase and the block's
 * own salt. Salt and vector travel unencrypted at the front, because Decrypt needs them to build
 * the same cipher.
 */
using System.Security.Cryptography;
using KorvantaGames.Ferrick.Utilities;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace KorvantaGames.VordelModule;

/// <summary>A store's block: salt, initialisation vector, then the text under Rijndael with a 256-bit block (which is not AES).</summary>
public static class Encryptor
{
    /// <summary>
    /// Also the length of salt, vector and key. Changing it, or KeyIterations, makes existing
    /// stores unreadable.
    /// </summary>
    private const int BlockBytes = 32;
    private const int HeaderBytes = 2 * BlockBytes;
    private const int KeyIterations = 1000;

    /// <summary>
    /// Cached on first success; a missing phrase throws again on each use, and Vordel reports that
    /// as corruption.
    /// </summary>
    private static string PassPhrase =>
        field ??= KVGUtility.LoadConfig<VordelConfig>()?.PassPhrase is { Length: > 0 } phrase
            ? phrase
            : throw new InvalidOperationException("VordelConfig has no pass phrase.");

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    /// <summary>
    /// Padding adds 1 to 32 bytes: 100 plain bytes become 128, and 192 with the header.
    /// </summary>
    public static byte[] Encrypt(byte[] plainBytes)
    {
        var salt = Generate256BitsOfRandomEntropy();
        var iv = Generate256BitsOfRandomEntropy();
        return [.. salt, .. iv, .. CreateCipher(true, salt, iv).DoFinal(plainBytes)];
    }

    /// <summary>The plain text, in a buffer as long as the cipher text: zeros stand where the padding was.</summary>
    public static byte[] Decrypt(byte[] encryptedBytes)
    {
        var length = encryptedBytes.Length - HeaderBytes;
        // Padding is never empty, so even an empty text gives one block and 96 bytes is the
        // shortest input accepted.
        if (length <= 0 || length % BlockBytes != 0)
        {
            throw new CryptographicException($"A block cannot be {encryptedBytes.Length} bytes long.");
        }

        var cipher = CreateCipher(false, encryptedBytes[..BlockBytes], encryptedBytes[BlockBytes..HeaderBytes]);
        var plainBytes = cipher.DoFinal(encryptedBytes, HeaderBytes, length);
        Array.Resize(ref plainBytes, length);
        return plainBytes;
    }

    private static PaddedBufferedBlockCipher CreateCipher(bool encrypt, byte[] salt, byte[] iv)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(PassPhrase, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
