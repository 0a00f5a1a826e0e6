/*
 * Runs Rijndael through Bouncy Castle for one key and block size. Encrypt and Decrypt each get a
 * newly initialised cipher from Start, so no chaining state passes from one call to the next. The
 * IV must be one block long, which is blockBits / 8 bytes.
 */
using System.Security.Cryptography;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Tolva.Utils.Security;

/// <summary>Rijndael in CBC mode with PKCS #7 padding, for the block sizes that .NET lacks.</summary>
internal sealed class RijndaelCbc(byte[] key, int blockBits)
{
    public byte[] Encrypt(byte[] plaintext, ReadOnlySpan<byte> iv) => Start(encrypt: true, iv).DoFinal(plaintext);

    public byte[] Decrypt(ReadOnlySpan<byte> ciphertext, ReadOnlySpan<byte> iv)
    {
        // PKCS #7 adds at least one byte, so even an empty plaintext gives a full block of
        // ciphertext.
        if (ciphertext.IsEmpty)
            throw new CryptographicException("The ciphertext is missing.");
        try
        {
            return Start(encrypt: false, iv).DoFinal(ciphertext.ToArray());
        }
        catch (CryptoException error)
        {
            // Bouncy Castle's failures, such as bad padding after a wrong password, reach the
            // caller as the platform's exception type.
            throw new CryptographicException(error.Message, error);
        }
    }

    private PaddedBufferedBlockCipher Start(bool encrypt, ReadOnlySpan<byte> iv)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(blockBits)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
